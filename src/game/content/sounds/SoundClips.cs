using static Synth;

/// <summary>The game's nine sounds. The tunes share a key, so that any two sit well together.</summary>
static class SoundClips
{
    /// <summary>A dull thump and the crunch of packed snow.</summary>
    public static readonly AudioClip BallCollide = new(nameof(BallCollide), () => new Synth(0.3f)
        .Glide(Pure, from: 240, to: 60, at: 0, length: 0.2f)
        .Noise(from: 900, to: 300, at: 0, length: 0.16f, gain: 2.6f)
        .Noise(from: 2400, to: 900, at: 0.015f, length: 0.27f, gain: 1.7f, crunch: 0.95f)
        .Finish(peak: 0.35f));

    /// <summary>A knock, then a slide whistle riding a gust of wind.</summary>
    public static readonly AudioClip BlowAway = new(nameof(BlowAway), () => new Synth(0.55f)
        .Glide(Marimba, from: 330, to: 110, at: 0, length: 0.14f)
        .Glide(Whistle, from: 420, to: 1500, at: 0.04f, length: 0.46f, gain: 0.45f, attack: 0.05f, vibrato: 0.035f)
        .Noise(from: 500, to: 2600, at: 0.02f, length: 0.5f, gain: 1.8f, attack: 0.12f)
        .Finish(peak: 0.3f));

    /// <summary>A bubble popping.</summary>
    public static readonly AudioClip ButtonTap = new(nameof(ButtonTap), () => new Synth(0.11f)
        .Glide(Pure, from: 430, to: 1150, at: 0, length: 0.07f)
        .Notes(Marimba, "G5", at: 0.02f, length: 0.08f, gain: 0.4f)
        .Finish(peak: 0.26f));

    /// <summary>A twinkle, quick and light because stars arrive in runs.</summary>
    public static readonly AudioClip ExpGet = new(nameof(ExpGet), () => new Synth(0.34f)
        .Notes(Chime, "E6 G6 C7", at: 0, length: 0.26f, step: 0.028f)
        .Finish(peak: 0.18f));

    /// <summary>A plunge, the spray, and bubbles coming up.</summary>
    public static readonly AudioClip FallSea = new(nameof(FallSea), () => new Synth(0.8f)
        .Glide(Pure, from: 420, to: 90, at: 0, length: 0.15f)
        .Noise(from: 3200, to: 700, at: 0.03f, length: 0.7f, gain: 1.7f, attack: 0.03f, crunch: 0.45f)
        .Glide(Pure, from: 280, to: 760, at: 0.11f, length: 0.13f, gain: 0.7f)
        .Glide(Pure, from: 480, to: 1050, at: 0.3f, length: 0.08f, gain: 0.34f)
        .Glide(Pure, from: 390, to: 860, at: 0.42f, length: 0.08f, gain: 0.26f)
        .Glide(Pure, from: 640, to: 1400, at: 0.52f, length: 0.07f, gain: 0.18f)
        .Glide(Pure, from: 800, to: 1650, at: 0.64f, length: 0.06f, gain: 0.1f)
        .Finish(peak: 0.35f));

    /// <summary>A run up the marimba that opens into a glittering chord.</summary>
    public static readonly AudioClip RankUp = new(nameof(RankUp), () => new Synth(1.45f)
        .Notes(Marimba, "C5 D5 E5 G5 A5", at: 0, length: 0.3f, step: 0.06f)
        .Notes(Chime, "C6 E6 G6", at: 0.32f, length: 0.95f, gain: 0.6f, step: 0.012f)
        .Notes(Horn, "C4 G4 E5", at: 0.32f, length: 0.7f, gain: 0.16f, attack: 0.04f)
        .Notes(Chime, "C7 G6 D7 E7", at: 0.5f, length: 0.4f, gain: 0.16f, step: 0.085f)
        .Echo(delay: 0.13f, gain: 0.22f)
        .Finish(peak: 0.35f));

    /// <summary>A toy fanfare.</summary>
    public static readonly AudioClip VictoryText = new(nameof(VictoryText), () => new Synth(1.9f)
        .Notes(Horn, "G4 C5 E5", at: 0, length: 0.11f, gain: 0.8f, step: 0.11f, attack: 0.012f)
        .Notes(Horn, "F4 C5 A5", at: 0.33f, length: 0.2f, gain: 0.5f, attack: 0.015f)
        .Notes(Horn, "G4 D5 G5", at: 0.55f, length: 0.1f, gain: 0.45f, attack: 0.012f)
        .Notes(Horn, "G4 D5 B5", at: 0.66f, length: 0.1f, gain: 0.45f, attack: 0.012f)
        .Notes(Horn, "C4 E5 G5 C6", at: 0.77f, length: 0.85f, gain: 0.42f, attack: 0.02f)
        .Notes(Marimba, "C3 F3", at: 0, length: 0.3f, gain: 0.8f, step: 0.33f)
        .Notes(Marimba, "G3 C3", at: 0.55f, length: 0.4f, gain: 0.8f, step: 0.22f)
        .Notes(Chime, "C6 E6 G6 C7 E7", at: 0.8f, length: 0.6f, gain: 0.26f, step: 0.07f)
        .Echo(delay: 0.11f, gain: 0.2f)
        .Finish(peak: 0.34f));

    /// <summary>Two low pips and a high one, as at the start of a race.</summary>
    public static readonly AudioClip ReadyGo = new(nameof(ReadyGo), () => new Synth(1.1f)
        .Notes(Marimba, "G4 G4", at: 0, length: 0.24f, step: 0.28f)
        .Notes(Whistle, "G5 D6", at: 0.56f, length: 0.45f, gain: 0.5f, attack: 0.008f)
        .Finish(peak: 0.3f));

    /// <summary>A bright clink.</summary>
    public static readonly AudioClip Coin = new(nameof(Coin), () => new Synth(0.5f)
        .Noise(from: 5200, to: 4200, at: 0, length: 0.03f, gain: 0.5f)
        .Notes(Chime, "C6", at: 0, length: 0.12f, gain: 0.8f)
        .Notes(Chime, "G6", at: 0.065f, length: 0.42f)
        .Finish(peak: 0.24f));
}
