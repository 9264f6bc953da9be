namespace Pelorix.Tests;

/// <summary>Plays the player's finger in a test world.</summary>
public static class Gestures
{
    extension(TestWorld world)
    {
        public void Tap(Vector2 point)
        {
            Input.Queue.Tap(point);
            world.RunFrames();
        }

        /// <summary>Taps the widget of that name, which a player must be able to reach.</summary>
        public void Tap(string name) =>
            world.Tap(Assert.Single(HitTest.ReachableWidgets(), target => target.Widget.Name == name).Point);

        /// <summary>Presses, moves evenly over so many frames, holds still for a while, and lets go.</summary>
        public void Drag(Vector2 from, Vector2 by, int frames, float holdSeconds = 0)
        {
            Input.Queue.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                Input.Queue.Move(from + by * frame / frames);
                world.RunFrames();
            }

            world.RunSeconds(holdSeconds);
            Input.Queue.Release(from + by);
            world.RunFrames();
        }
    }
}
