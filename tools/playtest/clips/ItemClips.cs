/*
 * Record starts a game, lets Stage place everyone, and then has a scripted player act while it
 * takes a picture every few frames. The moment of the pick-up is not known in advance, so all
 * pictures are kept until the end and those from too early are dropped before GifWriter encodes
 * the rest. Picture crops and shrinks what the window shows. The code works on the running game's
 * global state, so the staging must follow the start of the match.
 */
using Pelorix.Desktop;
using SkiaSharp;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Playtest;

/// <summary>
/// Records the clips of the item offer from a real match: the player runs over the item and uses it on the opponents
/// waiting ahead. The same seed gives the same clips.
/// </summary>
static class ItemClips
{
    public const int Side = 220;
    const int FramesPerPicture = 6;
    const float SecondsBeforePickUp = 0.5f;
    const float SecondsAfterPickUp = 2.6f;

    public static readonly IReadOnlyList<(string File, ItemType Type)> All =
        [("flamethrower_sample.gif", ItemType.FlameThrower), ("eagle_eye_sample.gif", ItemType.EagleEye)];

    public static byte[] Record(WorldView view, GameSetup setup, ItemType type)
    {
        // Overrides what the command line gave for these three, so that neither a chosen data
        // folder nor a remote document alters the clips.
        using var game = new GameDriver(setup with
        {
            Switches = """{"enable_specialitem": true}""",
            RemoteConfig = null,
            DataPath = null,
        });
        game.GoToTitle();
        game.StartMatch();
        Stage(game, type);

        var expert = new ScriptedPlayer(Skill.Expert, setup.Seed);
        // Attached after Stage, so the script does not move the player while the scene settles.
        game.BeforeFrame += expert.Play;
        var frames = new List<(float At, SKBitmap Picture)>();
        var items = SpecialItemManager.Instance;
        // Infinity stands for "not yet picked up" and keeps the loop below running until a real
        // time replaces it.
        var (startedAt, pickedUpAt) = (Time.Now, float.PositiveInfinity);
        try
        {
            while (Time.Now < pickedUpAt + SecondsAfterPickUp)
            {
                game.Draw = view.Draw;
                game.RunFrames(FramesPerPicture - 1);
                game.Draw = null;
                // This undrawn frame completes the six that the delay passed to GifWriter counts
                // for each picture.
                game.RunFrames();
                frames.Add((Time.Now, Picture(view)));
                // The second condition keeps the first moment of the pick-up; otherwise the end of
                // the clip would move on for as long as an item is held.
                if (items.UseItemType >= 0 && float.IsPositiveInfinity(pickedUpAt)) pickedUpAt = Time.Now;
                if (Time.Now > startedAt + GameDriver.Patience) throw new PlaytestException($"The player never got the {type}.");
            }

            return GifWriter.Encode(
                [.. frames.Where(frame => frame.At >= pickedUpAt - SecondsBeforePickUp).Select(frame => frame.Picture)],
                FramesPerPicture * game.Setup.FrameSeconds);
        }
        finally
        {
            // Runs after the encoding has read the pixels, and also when the player never gets the
            // item.
            frames.ForEach(static frame => frame.Picture.Dispose());
        }
    }

    /// <summary>Opponents stand in a row ahead of the player, with the item between.</summary>
    static void Stage(GameDriver game, ItemType type)
    {
        var rules = GameRuleController.Instance;
        rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        GameDriver.Player.initAttitude(new Vector3(0, 0, -8), Quaternion.Identity);
        var spots = new[] { new Vector3(-2.5f, 0, 6), new Vector3(2.5f, 0, 7), new Vector3(0, 0, 11) };
        // Zip stops at the shorter side, so at most three opponents are moved.
        foreach (var (enemy, spot) in rules.ActiveEnemies.Zip(spots))
        {
            enemy.initAttitude(spot, Rotations.FromYaw(180));
        }

        var item = SpecialItemManager.Instance.PutItem(type);
        // Between the player at z = -8 and the nearest opponent at z = 6, so that a run ahead
        // crosses the item first.
        item.Object.Position = new Vector3(0, 0, -3);
        game.RunSeconds(1.4f);

        // The clip shows play alone: the offer frames it with the item's name.
        foreach (var canvas in World.Current.Scene.Root.SelfAndDescendants().OfType<Canvas>())
        {
            canvas.Opacity = 0;
        }
    }

    /// <summary>The middle of the window, made small.</summary>
    static SKBitmap Picture(WorldView view)
    {
        using var whole = view.Capture();
        var side = Math.Min(whole.Width, whole.Height);
        // A window of 540 by 960 gives a square of 540 that starts 210 pixels down.
        var top = (whole.Height - side) / 2;
        // Not disposed here, since it is returned; Record disposes it with the other pictures.
        var clip = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(clip);
        using var image = SKImage.FromBitmap(whole);
        canvas.DrawImage(
            image,
            SKRect.Create(0, top, side, side),
            SKRect.Create(0, 0, Side, Side),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        return clip;
    }
}
