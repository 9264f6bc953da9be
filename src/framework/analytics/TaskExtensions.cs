namespace Zephrel.Analytics;

static class TaskExtensions
{
    /// <summary>
    /// Runs the action in a later frame, once the task has ended in any way. The task is polled, so one that has already
    /// ended always continues in the very next frame and a run repeats.
    /// </summary>
    public static void ContinueOnMainThread(this Task task, Action action) =>
        MainThreadActionContainer.Instance.AddActionOnUpdate(
            () => ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => task.IsCompleted, action));
}
