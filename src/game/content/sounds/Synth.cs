/// <summary>Builds one clip out of tones and puffs of noise. Times are in seconds and pitches in hertz.</summary>
sealed class Synth(float seconds)
{
    const int Rate = AudioClip.SampleRate;

    // Any edge sharper than these is heard as a click.
    const float ShortestAttack = 0.003f;
    const float Release = 0.02f;

    const float VibratoRate = 11;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    /// <summary>One overtone: its pitch and loudness against the fundamental's, and how fast it dies over a note.</summary>
    public readonly record struct Overtone(float Ratio, float Gain, float Decay);

    public static readonly Overtone[] Pure = [new(1, 1, 4)];
    public static readonly Overtone[] Whistle = [new(1, 1, 1.8f), new(2, 0.12f, 3)];
    public static readonly Overtone[] Marimba = [new(1, 1, 5), new(4, 0.22f, 18), new(2, 0.1f, 9)];
    public static readonly Overtone[] Chime = [new(1, 1, 5), new(2, 0.25f, 7), new(2.76f, 0.12f, 13), new(5.4f, 0.04f, 24)];
    public static readonly Overtone[] Horn =
        [new(1, 1, 1.6f), new(1.004f, 0.3f, 1.6f), new(2, 0.55f, 2), new(3, 0.3f, 2.8f), new(4, 0.14f, 4), new(5, 0.06f, 6)];

    /// <summary>The pitch of a natural note such as "C5".</summary>
    public static float Pitch(string note)
    {
        int semitonesAboveA4 = "C.D.EF.G.A.B".IndexOf(note[0]) - 9 + (note[1] - '4') * 12;
        return 440 * MathF.Pow(2, semitonesAboveA4 / 12f);
    }

    /// <summary>Plays the notes of a text such as "C5 E5 G5" one <paramref name="step"/> apart; 0 makes a chord.</summary>
    public Synth Notes(Overtone[] voice, string notes, float at, float length, float gain = 1, float step = 0, float attack = 0)
    {
        foreach (string note in notes.Split(' '))
        {
            Glide(voice, Pitch(note), Pitch(note), at, length, gain, attack);
            at += step;
        }
        return this;
    }

    public Synth Glide(
        Overtone[] voice, float from, float to, float at, float length, float gain = 1, float attack = 0, float vibrato = 0)
    {
        double phase = 0;
        var span = Span(at, length);
        for (int i = 0; i < span.Length; i++)
        {
            float progress = i / (float)span.Length;
            float wobble = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoRate * i / Rate);
            phase += Math.Tau * Sweep(from, to, progress) * wobble / Rate;
            float sum = 0;
            foreach (var overtone in voice)
                sum += (float)Math.Sin(phase * overtone.Ratio) * overtone.Gain * MathF.Exp(-overtone.Decay * progress);
            span[i] += sum * gain * Edges(i, span.Length, attack);
        }
        return this;
    }

    /// <summary>Noise through a band-pass filter whose centre sweeps. <paramref name="crunch"/> breaks it into grains.</summary>
    public Synth Noise(float from, float to, float at, float length, float gain = 1, float attack = 0, float crunch = 0)
    {
        const float damping = 0.9f;
        const float decay = 4;
        const int grainLength = Rate / 160;

        // A stream of its own with a fixed seed: the clip is made off the frame thread and is the same in every run.
        var random = new Random((int)from);
        float low = 0, band = 0, grain = 1;
        var span = Span(at, length);
        for (int i = 0; i < span.Length; i++)
        {
            float progress = i / (float)span.Length;
            if (i % grainLength == 0)
                grain = 1 - crunch * random.NextSingle();
            float tuning = 2 * MathF.Sin(MathF.PI * Sweep(from, to, progress) / Rate);
            low += tuning * band;
            band += tuning * ((random.NextSingle() * 2 - 1) * grain - low - damping * band);
            span[i] += band * gain * MathF.Exp(-decay * progress) * Edges(i, span.Length, attack);
        }
        return this;
    }

    public Synth Echo(float delay, float gain)
    {
        int offset = (int)(delay * Rate);
        for (int i = offset; i < samples.Length; i++)
            samples[i] += samples[i - offset] * gain;
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Finish(float peak)
    {
        float scale = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale * Math.Min(1, (samples.Length - 1 - i) / (Release * Rate));
        return samples;
    }

    Span<float> Span(float at, float length) => samples.AsSpan((int)(at * Rate), (int)(length * Rate));

    static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    static float Edges(int index, int count, float attack) =>
        Math.Min(1, index / (Math.Max(attack, ShortestAttack) * Rate)) * Math.Min(1, (count - index) / (Release * Rate));
}
