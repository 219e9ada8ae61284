namespace Larkmoor.Game.Counter.Cat;

/// <summary>What the bubble over the cat's head shows. An urgent thought bounces; an alarming one also flashes red.</summary>
public readonly record struct CatThought(string SpriteKey, bool IsUrgent = false, bool IsAlarming = false)
{
    public const string Heart = "VFX/emoji_maid_heart";
    public const string Music = "VFX/emoji_maid_music";
    public const string Hungry = "VFX/emoji_cat_hungry";
    public const string Thirsty = "VFX/emoji_cat_thirsty";
    public const string Bored = "VFX/emoji_cat_pet";

    /// <summary>A need is drawn in a bubble, whose tail has to point back at the cat.</summary>
    public bool IsNeed => SpriteKey is Hungry or Thirsty or Bored;

    private const float AsksBelow = 72;
    private const float UrgentBelow = 45;
    private const float AlarmingBelow = 35;
    private const float DaydreamPeriod = 5.5f;
    private const float DaydreamSeconds = 3;

    /// <summary>The lowest need once one is low; a contented cat only daydreams now and then.</summary>
    public static CatThought? Of(BakerySaveData save, float now, bool celebrating)
    {
        if (celebrating)
            return new CatThought(Heart, IsUrgent: true);

        float lowestBodily = MathF.Min(save.CatHunger, save.CatThirst);
        float lowest = MathF.Min(lowestBodily, save.CatMood);
        if (lowest < AsksBelow)
        {
            string need = save.CatHunger == lowest ? Hungry : save.CatThirst == lowest ? Thirsty : Bored;
            return new CatThought(need, lowest < UrgentBelow, lowestBodily < AlarmingBelow);
        }

        if ((now + 1.8f) % DaydreamPeriod < DaydreamPeriod - DaydreamSeconds)
            return null;

        return new CatThought(Maths.FloorToInt(now / DaydreamPeriod) % 2 == 0 ? Heart : Music);
    }
}
