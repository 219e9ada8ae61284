using System.Numerics;

namespace Larkmoor.Engine.Scene;

// Local space has its origin on the pivot, y up. Sizes and matrices are worked out on demand and kept until something changes.
public sealed partial class Node
{
    private Place _place = place;
    private Vec2 _scale = Vec2.One;
    private float _rotation;
    private bool _layoutIsValid;
    private Vec2 _size;
    private Matrix3x2 _toWorld;

    /// <summary>Anchors, pivot, position and size delta at once.</summary>
    public Place Place
    {
        get => _place;
        set => Change(ref _place, value);
    }

    public Vec2 AnchorMin
    {
        get => _place.AnchorMin;
        set => Place = _place with { AnchorMin = value };
    }

    public Vec2 AnchorMax
    {
        get => _place.AnchorMax;
        set => Place = _place with { AnchorMax = value };
    }

    public Vec2 Pivot
    {
        get => _place.Pivot;
        set => Place = _place with { Pivot = value };
    }

    /// <summary>The anchored position: the pivot's offset from its reference point between the anchors.</summary>
    public Vec2 Position
    {
        get => _place.Position;
        set => Place = _place with { Position = value };
    }

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vec2 SizeDelta
    {
        get => _place.SizeDelta;
        set => Place = _place with { SizeDelta = value };
    }

    /// <summary>The lower left corner's offset from the minimum anchor.</summary>
    public Vec2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the maximum anchor.</summary>
    public Vec2 OffsetMax
    {
        get => Position + SizeDelta * (Vec2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>A negative scale mirrors; zero hides the subtree and takes no hits.</summary>
    public Vec2 Scale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>Degrees counter-clockwise about the pivot.</summary>
    public float Rotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vec2 Size
    {
        get
        {
            ValidateLayout();
            return _size;
        }
    }

    /// <summary>The node's rectangle in its own local space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The pivot in the parent's local space.</summary>
    public Vec2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>The pivot on the canvas.</summary>
    public Vec2 WorldPosition
    {
        get => ToWorld(Vec2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vec2 WorldCentre => ToWorld(Rect.Centre);

    /// <summary>The smallest upright rectangle on the canvas that holds the node.</summary>
    public Rect WorldBounds
    {
        get
        {
            Matrix3x2 m = WorldMatrix;
            Vec2 size = (MathF.Abs(m.M11 * _size.X) + MathF.Abs(m.M21 * _size.Y), MathF.Abs(m.M12 * _size.X) + MathF.Abs(m.M22 * _size.Y));
            return new Rect(WorldCentre - size / 2, size);
        }
    }

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            ValidateLayout();
            return _toWorld;
        }
    }

    /// <summary>Whether the node's own flag or scale hides it and its subtree.</summary>
    internal bool IsSwitchedOff => !_active || _scale.X == 0 || _scale.Y == 0;

    private Rect ParentRect => Parent?.Rect ?? Screen.Bounds;

    private Vec2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Stretches the node between two corners given as fractions of the parent, with zero offsets.</summary>
    public void SetAnchors(float minX, float minY, float maxX, float maxY) => Place = Place.Anchors(minX, minY, maxX, maxY) with { Pivot = Pivot };

    private void SetOffsets(Vec2 min, Vec2 max) => Place = _place with { SizeDelta = max - min, Position = min + (max - min) * Pivot };

    public Vec2 ToWorld(Vec2 local) => Transform(local, WorldMatrix);

    /// <summary>A canvas point in this node's local space; zero when a scale of zero leaves no answer.</summary>
    public Vec2 ToLocal(Vec2 world) => TryToLocal(world, out Vec2 local) ? local : Vec2.Zero;

    public bool TryToLocal(Vec2 world, out Vec2 local)
    {
        bool invertible = Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse);
        local = invertible ? Transform(world, inverse) : Vec2.Zero;
        return invertible;
    }

    /// <summary>Whether a canvas point lies in the node's rectangle, however it is turned.</summary>
    public bool Contains(Vec2 world) => TryToLocal(world, out Vec2 local) && Rect.Contains(local);

    private static Vec2 Transform(Vec2 p, in Matrix3x2 m) => new(p.X * m.M11 + p.Y * m.M21 + m.M31, p.X * m.M12 + p.Y * m.M22 + m.M32);

    private void Change<T>(ref T state, T value)
        where T : IEquatable<T>
    {
        if (state.Equals(value))
            return;

        state = value;
        InvalidateLayout();
    }

    private void InvalidateLayout()
    {
        // A valid node always has valid ancestors, so an invalid one has nothing valid below it.
        if (!_layoutIsValid)
            return;

        _layoutIsValid = false;
        foreach (Node child in _children)
            child.InvalidateLayout();
    }

    private void ValidateLayout()
    {
        if (_layoutIsValid)
            return;

        _size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

        Matrix3x2 local = Matrix3x2.CreateScale(_scale.X, _scale.Y);
        if (_rotation != 0)
            local *= Matrix3x2.CreateRotation(_rotation * Maths.DegToRad);

        (local.M31, local.M32) = LocalPosition;
        _toWorld = Parent is null ? local : local * Parent.WorldMatrix;
        _layoutIsValid = true;
    }
}
