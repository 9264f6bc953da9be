/*
 * Makes one sprite for each rank from 0 to 35 and lets callers look up a rank's tier colour. All
 * hands every rank to Paint, which splits it into a tier (the quotient by five) and a numeral (the
 * remainder). Paint then works from back to front: ornaments, plate, inner face, and last the
 * numeral or the mythic snowflake. Tier order ties the enum to Palette.Tiers, so the two must
 * change together.
 */
using static Paths;
using static Palette;

/// <summary>The rank icons: five for each of the seven tiers, then the one mythic icon.</summary>
public static class RankBadges
{
    private const int RanksPerTier = 5;
    /// <summary>
    /// Also the last index: seven tiers of five take 0 to 34, and 35 / 5 gives 7, the value of
    /// Tier.Mythic.
    /// </summary>
    private const int MythicRank = 35;
    private const string ShieldPlate = "M0 -44Q17 -34 35 -35V2Q33 31 0 47Q-33 31 -35 2V-35Q-17 -34 0 -44Z";
    private const string CrestPlate = "M-26 -35H26L36 -24L33 20L0 47L-33 20L-36 -24Z";
    private const string Wing = "M24 -14Q44 -18 56 -36Q62 -16 51 -7L56 -5Q54 9 43 12L46 16Q38 29 20 26Z";

    /// <summary>
    /// Indexed by the remainder of the rank, from one to five. It must stay above All, because
    /// static fields initialise in textual order and Paint reads it.
    /// </summary>
    private static readonly string[] Numerals =
    [
        "M0 -12V12",
        "M-6.5 -12V12M6.5 -12V12",
        "M-12.5 -12V12M0 -12V12M12.5 -12V12",
        "M-15 -12V12M-3 -12L7 12L17 -12",
        "M-11 -12L0 12L11 -12",
    ];

    /// <summary>By rank index.</summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        .. Enumerable.Range(0, MythicRank + 1).Select(rank => Painter.Icon($"Rank{rank}", p => Paint(p, rank))),
    ];

    /// <summary>
    /// Paint casts a quotient to this type and compares with &gt;=, so the order carries meaning.
    /// </summary>
    private enum Tier { Bronze, Silver, Gold, Diamond, Expert, Master, Legend, Mythic }

    /// <summary>The colour of a rank's tier.</summary>
    public static Color ColorOf(int rank) => Tiers[Math.Clamp(rank, 0, MythicRank) / RanksPerTier];

    private static void Paint(Painter p, int rank)
    {
        // Rank 17 gives 17 / 5 = 3, Diamond, and 17 % 5 = 2, the numeral with three bars.
        var tier = (Tier)(rank / RanksPerTier);
        Color color = ColorOf(rank), light = Color.Lerp(color, White, 0.62f);
        // Ink would turn gold to olive.
        var dark = tier == Tier.Gold ? Yellow.Base : Color.Lerp(color, Ink, 0.3f);
        // Shrinks the tiers with wings or a starburst, and lowers the two whose headpieces rise
        // highest. It holds until the method returns, so it covers the mythic branch too.
        using var fit = p.At(0, tier is Tier.Master or Tier.Legend ? 6 : 0, tier >= Tier.Expert ? 0.91f : 1);

        // Painted first so that the plate covers the inner ends of the ornaments.
        PaintOrnaments(p, tier, light);
        string plate = Plate(tier);
        p.Shape(plate, new Shade(light, Color.Lerp(color, dark, 0.4f)), 9);
        // The same plate at 0.78 leaves the outer one showing as a rim. Its gradient runs dark to
        // light, against the rim's, and the clip trims the diagonal sheen, which starts outside
        // the plate.
        using (p.At(0, 0, 0.78f))
        using (p.Inside(plate))
        {
            p.Fill(plate, tier == Tier.Mythic ? new Shade(0xF060D8, 0x4A9CFF) : new Shade(dark, color));
            p.Fill("M-60 -60H45L-60 28Z", White.WithAlpha(0.22f));
        }

        // Leaves before the numeral, since 35 % 5 is 0 and would print a single bar.
        if (tier == Tier.Mythic)
        {
            p.Stroke(Snowflake(23), White, 4.5f);
            return;
        }
        // The diamond is widest above its middle, so its numeral sits higher.
        using (p.At(0, tier == Tier.Diamond ? -8 : -2))
            p.Line(Numerals[rank % RanksPerTier], White, 7.5f, 8, Color.Lerp(color, Ink, 0.78f));
    }

    private static string Plate(Tier tier) => tier switch
    {
        Tier.Bronze => Circle(38, 0, -2),
        Tier.Silver or Tier.Gold => ShieldPlate,
        Tier.Diamond => "M-29 -38H29L50 -11L0 49L-50 -11Z",
        Tier.Expert => "M0 -46L38 -23V23L0 46L-38 23V-23Z",
        Tier.Master or Tier.Legend => CrestPlate,
        _ => Circle(39),
    };

    /// <summary>
    /// Silver and Diamond have no case and stay plain. Paths passed to Mirrored describe the
    /// right-hand side only.
    /// </summary>
    private static void PaintOrnaments(Painter p, Tier tier, Color light)
    {
        const float line = 8;
        switch (tier)
        {
            case Tier.Bronze:
                p.Mirrored(() => p.Shape("M6 20L14 53L24 43L37 46L26 14Z", Coral.Face, line));
                break;
            case Tier.Gold:
                p.Mirrored(() => p.Shape("M28 -16L52 -22Q54 -8 45 -2Q48 10 28 20Z", new Shade(White, Yellow.Cap), line));
                break;
            case Tier.Expert:
                p.Mirrored(() => p.Shape(Wing, new Shade(White, light), line));
                break;
            case Tier.Master:
                p.Mirrored(() => p.Shape(Wing, new Shade(White, light), line));
                p.Shape("M-21 -30L-26 -54L-11 -45L0 -59L11 -45L26 -54L21 -30Z", Gold, line);
                break;
            case Tier.Legend:
                p.Mirrored(() => p.Shape(Wing, Gold, line));
                p.Shape("M-22 -28Q-31 -44 -20 -56Q-17 -46 -10 -46Q-10 -58 3 -66Q3 -53 12 -47Q18 -48 20 -56Q32 -42 22 -28Z",
                    new Shade(0xFFE24A, 0xFF7A26), line);
                break;
            case Tier.Mythic:
                p.Shape(Star(12, 58, 43), Gold, line);
                break;
        }
    }
}
