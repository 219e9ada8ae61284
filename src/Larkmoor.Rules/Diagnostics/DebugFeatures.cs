namespace Larkmoor.Rules.Diagnostics;

/// <summary>Opens the cheat keys and the title's cheat panel. Fixed when compiling: build with <c>-p:DevTools=true</c>.</summary>
public static class DebugFeatures
{
    // A property, because a const would turn the code behind every test of it into an "unreachable" error.
#if DEV_TOOLS
    public static bool Enabled => true;
#else
    public static bool Enabled => false;
#endif
}
