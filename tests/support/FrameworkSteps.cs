using System.Text.Json.Nodes;
using Zephrel;

namespace Pelorix.Tests;

/// <summary>Steps through the start of a run, and looks at what the local services received.</summary>
public static class FrameworkSteps
{
    extension(TestWorld world)
    {
        /// <summary>Starts all that comes before the scene, and runs until its first dialog shows.</summary>
        public void StartFramework()
        {
            FrameworkScreens.Provide();
            RuntimeInitializer.InitializeBeforeSceneLoad();
            world.RunFrames(2);
        }

        /// <summary>Accepts the consent dialog if it shows, and runs until the remote values and a video have arrived.</summary>
        public void SettleStartUp()
        {
            world.RunFrames(2);
            if (world.CanTap("ConsentAcceptButton")) world.Tap("ConsentAcceptButton");
            world.RunSeconds(0.6f);
        }

        public bool CanTap(string name) => HitTest.ReachableWidgets().Any(target => target.Widget.Name == name);

        /// <summary>What an analytics service has written; complete only after a restart.</summary>
        public List<JsonNode> Journal(string service)
        {
            var path = Path.Combine(world.DataPath, "analytics", service + ".jsonl");
            return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
        }
    }
}
