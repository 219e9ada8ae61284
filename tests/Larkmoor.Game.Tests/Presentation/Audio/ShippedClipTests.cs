/*
 * Checks the shipped sound clips themselves: that each name the game uses gives an audible sound,
 * and that the loops join end to start without a jolt. The names come from a search of the game's
 * source text, completed by a list kept by hand for those the search cannot see. A new name that
 * reaches the manager through a variable therefore has to be added to that list. Loudness and
 * length are measured on the mixer's output, after the constructor has loaded the clips.
 */
using System.Text.RegularExpressions;
using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Tests.Presentation.Audio;

public class ShippedClipTests : IsolatedTest
{
    /// <summary>
    /// Names that reach the audio manager through tables and variables, where the search of the sources cannot follow.
    /// The search sees the literals in calls of the manager and of the screens' own helpers (PlaySound, WithSound, SpeakAfter…).
    /// </summary>
    private static readonly string[] IndirectNames =
    [
        "TitleScreen", "DayTheme", "KitchenTheme", "EveningTheme", "NightTheme", "oven_fire_loop", "rain_gentle_loop",
        "Female 01", "Female 02", "Female 03", "Male talk 01", "Male talk 02", "Male talk 03", "Drifter talk 01", "Drifter talk 02",
        "Rival talk 01", "Rival talk 02", "Rival laugh", "Placing toppings 01", "Placing toppings 02", "Placing toppings 03",
        "slicing the pizza 01", "slicing the pizza 02", "slicing the pizza 03", "autosauce", "autocheese",
        "Add Toppings", "Book Open", "Box Close", "Button Back", "Button Confirm", "Button Press", "Button Unpressable", "Buying upgrades",
        "Camera", "Cash Register", "End Of The Day", "Finishing the order negative", "OvenClick", "OvenDing", "Placing Dough",
        "Popup Appears", "Popup Close", "Popup Show", "Register Cash", "Register Cash Trigger", "Start Of The Day", "Trash",
        "customer_down", "customer_up", "gem_collect", "oven_fire", "plant_harvest", "plant_water", "stamp",
        "Button Pop", "Bubble Tap", "Tab Switch", "Picking Up Box", "cat_meow", "cat_meow_03", "Closing the kitchen tab - slide",
    ];

    public ShippedClipTests() => Speaker.LoadClips();

    [Fact]
    public void EverySoundThatTheGameNamesIsHeard()
    {
        // The first pattern takes a call up to the first parenthesis inside its arguments, the
        // second the string literals in that piece. PlaySFX("Trash") gives Trash, but a name after
        // a nested call is not seen, and text with a brace is left out because it is filled in at
        // run time.
        string[] written = [.. Directory.GetFiles(AssetFolder.PathOf("../src/Larkmoor.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"\b(Play\w*|\w*Sound|SpeakAfter)\([^()]*\)?"))
            .SelectMany(call => Regex.Matches(call.Value, "\"([^\"{]+)\""))
            .Select(literal => literal.Groups[1].Value)];

        // This name is not in the list kept by hand, so finding it proves that the search still
        // works and has not come back empty.
        Assert.Contains("cat_purr", written);
        Assert.All(written.Union(IndirectNames), name =>
        {
            new AudioManager(ClipStore.Shipped).PlaySFX(name);
            // The peak of the first 0.3 s has to be clearly audible yet stay below full volume, so
            // a clip with a long silent start fails too.
            Assert.InRange(Speaker.Listen(0.3f).Max(), 0.02f, 0.8f);
            // Clears what is left of this sound, which would otherwise be measured together with
            // the next name.
            Mixer.Current.Reset();
        });
        Assert.DoesNotContain(ClipStore.Shipped.All, clip => clip.IsBroken);
    }

    [Theory]
    [InlineData("TitleScreen", 60)]
    [InlineData("DayTheme", 60)]
    [InlineData("KitchenTheme", 60)]
    [InlineData("EveningTheme", 60)]
    [InlineData("NightTheme", 60)]
    [InlineData("oven_fire_loop", 5)]
    [InlineData("rain_gentle_loop", 5)]
    public void ALoopIsLongAndMeetsItsOwnBeginning(string name, int leastSeconds)
    {
        const int Nearby = 220;
        new AudioSource { Clip = ClipStore.Shipped.Get(name), Volume = 0.5f }.Play();
        // Samples of the channels alternate, so taking each one whose index is a multiple of the
        // channel count leaves the first channel only.
        float[] left = [.. Speaker.Listen(90).Where((_, index) => index % Mixer.Channels == 0)];
        // The clip is played once, so its last sample other than zero marks its end; silence at
        // the very end is not counted.
        int length = Array.FindLastIndex(left, sample => sample != 0) + 1;

        // The clip's last 220 samples are set before its first 220, as they would follow one
        // another when it loops.
        float[] aroundSeam = [.. left[(length - Nearby)..length], .. left[..Nearby]];
        float[] steps = [.. aroundSeam.Zip(aroundSeam.Skip(1), (before, after) => MathF.Abs(after - before))];

        // The upper bound lies below the 90 s listened to, so a clip cut off by the listening
        // cannot pass as whole.
        Assert.InRange(length / Mixer.SampleRate, leastSeconds, 89);
        // Step 219 leads from the last sample, at index 219, to the first, at index 220. It must
        // be smaller than some other step nearby, so the join does not stand out from the sound
        // around it.
        Assert.True(steps[Nearby - 1] < steps.Max(), "The seam is the largest step around it.");
    }
}
