/*
 * Checks the sound clips as raw samples and the way SoundManager plays them. The clip tests
 * measure length, peaks and average, while the playback test reads a SoftwareMixer directly and
 * compares its output with the expected clip.
 */
using System.Reflection;
using Pelorix.Desktop;

namespace Pelorix.Tests;

public class SoundTests
{
    const int Second = AudioClip.SampleRate;

    /// <summary>
    /// Reflection picks up new clips by itself. The cast requires every public static field of
    /// SoundClips to be an AudioClip.
    /// </summary>
    static readonly AudioClip[] Clips =
        [.. typeof(SoundClips).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (AudioClip)f.GetValue(null)!)];

    [Fact]
    public void Every_clip_is_short_audible_and_free_of_clicks_at_its_ends()
    {
        // Assert.All passes on an empty list, so the count guards against finding no clips.
        Assert.Equal(9, Clips.Length);
        Assert.All(Clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Length, Second / 20, 2 * Second);
            Assert.InRange(Peak(samples), 0.15f, 0.4f);
            Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);
        });
    }

    [Fact]
    public void The_three_sources_together_cannot_clip()
    {
        AudioClip[] onOwnSources = [SoundClips.VictoryText, SoundClips.BlowAway];
        // One source plays one clip at a time, so the worst case is its loudest clip plus the
        // peaks of the two clips that have their own sources.
        var loudestOnTheSharedSource = Clips.Except(onOwnSources).Max(clip => Peak(clip.Samples.ToArray()));
        Assert.InRange(loudestOnTheSharedSource + onOwnSources.Sum(clip => Peak(clip.Samples.ToArray())), 0, 1);
    }

    [Fact]
    public void A_sound_cuts_off_only_its_own_source_and_does_nothing_while_switched_off()
    {
        using var world = new TestWorld();
        var mixer = new SoftwareMixer();
        world.World.Provide<IAudioMixer>(mixer);
        world.Root.Add(SoundScene.Build());

        SoundManager.Rank_Up.Play(1);
        Assert.Equal(0, Peak(Hear(mixer, Second)));

        SoundManager.SetEnable(true);
        SoundManager.Victory_Text.Play(1);
        SoundManager.Rank_Up.Play(1);
        // The tap replaces Rank_Up on the source they share, while the fanfare plays on.
        SoundManager.Button_Tap.Play(1);
        // Switching off blocks new sounds but does not silence the fanfare, which is still heard
        // below.
        SoundManager.SetEnable(false);
        SoundManager.Victory_Text.Play(1);

        // Once the tap is over, the fanfare alone is left.
        Assert.Equal(SoundClips.VictoryText.Samples[(Second / 4)..Second], Hear(mixer, Second).AsSpan(Second / 4));
    }

    static float[] Hear(SoftwareMixer mixer, int count)
    {
        var output = new float[count];
        mixer.Read(output);
        return output;
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
