namespace Larkmoor.Game.Counter.Morning;

/// <summary>Who has a turn: on the left the anchor or the baker, on the right the co-host, a guest or Nora.</summary>
internal enum Speaker
{
    Left,
    Right,
    Both,
}

internal static class BroadcastTurns
{
    extension(DEZBroadcastData broadcast)
    {
        public DEZBroadcastTurn? TurnAt(int step) => step < broadcast.Turns.Count ? broadcast.Turns[step] : null;

        /// <summary>A scene without turns is the anchor's line and then the reporter's.</summary>
        public Speaker SpeakerAt(int step) => (Speaker)(broadcast.TurnAt(step)?.ActiveSpeaker ?? Math.Min(step, 1));
    }
}
