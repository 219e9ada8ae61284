namespace Larkmoor.Rules.Diagnostics;

/// <summary>
/// Opens the cheat keys and the title's cheat panel. It is off in every build, a development build too: the cheats stay in the
/// code, where tests call them, and no player can reach them.
/// </summary>
public static class DebugFeatures
{
    // A property, because a const would turn the code behind every test of it into an "unreachable" error.
    public static bool Enabled => false;
}
