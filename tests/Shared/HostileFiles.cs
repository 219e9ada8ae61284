using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Larkmoor.Tests.Shared;

/// <summary>What a player's disk may hold where the game expects one of its files.</summary>
public enum HostileFile
{
    /// <summary>A file of 1.2 GB that takes no room on the disk.</summary>
    Sparse,

    /// <summary>A link to a device that reads as zeros for ever.</summary>
    LinkToZeros,

    /// <summary>A named pipe: opening it for reading waits until something opens it for writing.</summary>
    Pipe,
}

public static class HostileFiles
{
    private const long SparseBytes = 1_200_000_000;

    /// <summary>Longer than any windowless start takes; a start that opens the pipe is let go after it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    /// <summary>Each kind, at a game's slot (false) or at the preferences (true).</summary>
    public static TheoryData<HostileFile, bool> AtSlotOrPreferences
    {
        get
        {
            var cases = new TheoryData<HostileFile, bool>();
            foreach (HostileFile kind in Enum.GetValues<HostileFile>())
            {
                cases.Add(kind, false);
                cases.Add(kind, true);
            }

            return cases;
        }
    }

    /// <summary>Puts the thing at <paramref name="path"/>, in place of whatever is there.</summary>
    public static void Put(HostileFile kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case HostileFile.Sparse:
                using (FileStream file = File.Create(path))
                    file.SetLength(SparseBytes);
                break;
            case HostileFile.LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case HostileFile.Pipe:
                Assert.Equal(0, MakeFifo(path, Convert.ToUInt32("644", 8)));
                ReleaseReaderLater(path);
                break;
        }
    }

    /// <summary>Runs <paramref name="start"/> and answers how long it took.</summary>
    public static TimeSpan Timed(Action start)
    {
        long began = Stopwatch.GetTimestamp();
        start();
        return Stopwatch.GetElapsedTime(began);
    }

    // Opening a pipe for reading and writing never waits, and lets a reader that waits go on to the end of the pipe, so a
    // start that hangs on it fails on its time instead of holding up the tests.
    private static void ReleaseReaderLater(string path) =>
        Task.Delay(Patience).ContinueWith(_ =>
        {
            try
            {
                using var writer = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            }
            catch (IOException)
            {
                // Set aside or deleted with the test's folder: nobody waits on it.
            }
        });

    [DllImport("libc", EntryPoint = "mkfifo")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
