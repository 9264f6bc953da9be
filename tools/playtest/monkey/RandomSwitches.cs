using System.Reflection;
using System.Text.Json.Nodes;
using Zephrel.RemoteConfig;

namespace Pelorix.Playtest;

/// <summary>Draws a remote document over all the game's switches.</summary>
public static class RandomSwitches
{
    static readonly double[] Factors = [0, 0.25, 0.5, 1, 1, 1, 1, 2, 3];

    // Blows and speeds take any finite value, and every fourth seed tries them far beyond what anyone would choose.
    static readonly double[] ExtremeFactors = [-5000, -100, 1, 100, 5000, 1e30];
    const int SeedsPerExtreme = 4;

    public static string Draw(int seed)
    {
        var chance = new RandomStream(seed);
        var isExtreme = seed % SeedsPerExtreme == 0;
        var defaults = DefaultValues();
        var document = new JsonObject();
        foreach (var (mark, standard) in defaults)
        {
            document[mark.Key!] = standard switch
            {
                bool => chance.Value < 0.5f,
                int number => (int)Near(number, mark),
                float number => Near(number, mark),
                _ => JsonValue.Create(standard.ToString()),
            };
        }

        return document.ToJsonString();

        // A default of 0 usually means "never"; scaling 1 instead gives it a turn.
        double Near(double standard, RemoteConfigValueAttribute mark) => Math.Clamp(
            (standard == 0 ? 1 : standard) * chance.Pick(isExtreme && IsBlowOrSpeed(mark.Key!) ? ExtremeFactors : Factors),
            mark.Min,
            mark.Max);
    }

    static bool IsBlowOrSpeed(string key) => key.Contains("blow_power") || key.Contains("move_sensitivity");

    static List<(RemoteConfigValueAttribute Mark, object Value)> DefaultValues()
    {
        using var game = new GameDriver(new GameSetup());
        return
        [..
            from field in typeof(SettingManager).GetFields()
            let mark = field.GetCustomAttribute<RemoteConfigValueAttribute>()
            where mark is not null
            orderby mark.Key
            select (mark, field.GetValue(SettingManager.Instance)),
        ];
    }
}
