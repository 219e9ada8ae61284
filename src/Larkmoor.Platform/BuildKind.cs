namespace Larkmoor.Platform;

/// <summary>Whether this is a development build, fixed when compiling: build with <c>-p:DevTools=true</c> for one.</summary>
public static class BuildKind
{
    // A property, because a const would turn the code behind every test of it into an "unreachable" error.
#if DEV_TOOLS
    public static bool IsDevelopment => true;
#else
    public static bool IsDevelopment => false;
#endif
}
