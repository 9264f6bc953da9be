/*
 * Holds the monkey's moves: Act draws one by weight, and most moves note themselves for the
 * failure report before they act. Choices come from the seeded chance stream, so adding, dropping
 * or reordering a draw changes the rest of a run for the same seed. Game time passes only while
 * frames run, as the driver's AfterFrame event adds to seconds; loops bounded by seconds must
 * therefore run frames.
 */
namespace Pelorix.Playtest;

public sealed partial class Monkey
{
    static readonly string[] Names = ["Pip", "<color=red>x", "{0}{", "雪だるま", "\"\\\t", "😀😀", "  "];
    static readonly double[] ClockJumpHours = [0.02, 0.5, 3, 13, 25, 24 * 9, 24 * 400, -1, -30];

    Vector2 AnyPoint => new(chance.Range(0, Canvas.ScreenWidth), chance.Range(0, Canvas.ScreenHeight));

    void Act()
    {
        // Without spells of good play there would be no wins, and nothing that wins unlock.
        if (StateManager.Current == StateManager.Game && chance.Value < 0.15f)
        {
            PlayWell();
            return;
        }

        // The first bound above the draw wins, so a case's weight is its distance from the bound
        // before: about 42% single taps, 12% double taps (540 - 420) and 0.2% restarts.
        switch (chance.Range(0, 1000))
        {
            case < 420: TapWidget(times: 1); break;
            case < 540: TapWidget(times: 2); break;
            case < 640: TapAnywhere(); break;
            case < 770: Drag(); break;
            case < 780: Type(); break;
            case < 790: Suspend(); break;
            case < 795: JumpClock(); break;
            case < 805: ChangeNetwork(); break;
            case < 807: PressBack(); break;
            case < 809: Restart(); break;
            default: Wait(); break;
        }

        // Mostly a moment, sometimes the very next frame.
        game.RunFrames(1 + (int)(chance.Value * chance.Value * 50));
    }

    void TapWidget(int times)
    {
        // With nothing in reach, no action is noted and no frame runs here. Callers run frames
        // afterwards, so time still moves on.
        if (HitTest.ReachableWidgets() is not [_, ..] reachable)
        {
            return;
        }

        var (widget, point) = chance.Pick(reachable);
        Note($"{(times == 1 ? "tap" : "double-tap")} {widget}");
        tappedWidgets.Add(widget.ToString());
        // Sends all taps but the last. The point is not looked up again, so the last tap may land
        // on whatever the first one opened.
        for (var tap = 1; tap < times; tap++)
        {
            Input.Queue.Tap(point);
            game.RunFrames(chance.Range(0, 8));
        }

        game.Tap(point);
    }

    void TapAnywhere()
    {
        var point = AnyPoint;
        Note($"tap {point:0}");
        game.Tap(point);
    }

    void Drag()
    {
        var (from, to, frames) = (AnyPoint, AnyPoint, chance.Range(1, 60));
        Note($"drag {from:0} to {to:0} in {frames} frames");
        Input.Queue.Press(from);
        // Counting from 1 makes the last move end exactly on the target: 4 frames give 0.25, 0.5,
        // 0.75 and 1.
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(Vector2.Lerp(from, to, frame / (float)frames));
            game.RunFrames();
        }

        Input.Queue.Release(to);
    }

    void Type()
    {
        var text = chance.Pick(Names);
        Note($"type {text}");
        Input.Queue.Type(text);
        Input.Queue.Key(chance.Pick(Enum.GetValues<EditKey>()));
    }

    void Wait()
    {
        var span = chance.Range(0.5f, 7f);
        Note($"wait {span:0.0} s");
        game.RunSeconds(span);
    }

    void PlayWell()
    {
        Note("play well");
        var player = new ScriptedPlayer(Skill.Expert, chance.Range(0, int.MaxValue));
        // A time scale other than 1 ends the spell, even before its first frame. RollAway has no
        // such condition.
        for (var until = seconds + chance.Range(5f, 40f); seconds < until && StateManager.Current == StateManager.Game && Time.Scale == 1;)
        {
            player.Play();
            game.RunFrames();
        }
    }

    void RollAway()
    {
        var heading = Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(chance.Range(0f, 360f)));
        Note($"roll towards {heading:0.0}");
        for (var until = seconds + chance.Range(2f, 8f); seconds < until && StateManager.Current == StateManager.Game;)
        {
            Thumb.Steer(heading);
            game.RunFrames();
        }

        if (Input.PointerHeld)
        {
            Thumb.Lift();
        }
    }

    void Suspend()
    {
        Note("suspend");
        game.World.Suspend();
        JumpClock();
        game.World.Resume();
    }

    void JumpClock()
    {
        var hours = chance.Pick(ClockJumpHours);
        Note($"move the clock by {hours} h");
        // Runs no frame, so the jump does not count towards the monkey's own seconds. Negative
        // hours turn the clock back.
        game.Clock.Advance(TimeSpan.FromHours(hours));
    }

    // Videos fail to load while the network is down.
    void ChangeNetwork()
    {
        device.IsNetworkReachable = chance.Value < 0.75f;
        Note(device.IsNetworkReachable ? "connect" : "disconnect");
    }

    void PressBack()
    {
        Note("back");
        Input.Queue.Back();
        // The queued key needs a frame to reach the game before the quit request can be read.
        game.RunFrames();
        if (device.IsQuitRequested)
        {
            Restart();
        }
    }

    void Restart()
    {
        Note("restart");
        restarts++;
        // Cleared here, or the next back press would find the old request and restart again.
        device.IsQuitRequested = false;
        game.Restart();
    }
}
