/*
 * Keeps three queues of callbacks, run in the frame, the late frame and the physics step. Other
 * threads only append to a queue; its Invoke, called from the matching engine callback, takes the
 * batch and runs it in the order added. Routines travel the same way, wrapped in an action that
 * starts them.
 */
namespace Zephrel;

/// <summary>
/// Hands work from any thread to the frame thread. The instance must have been made on the frame thread before another
/// thread asks for it.
/// </summary>
public sealed class MainThreadActionContainer : SingletonBehaviour<MainThreadActionContainer>
{
    readonly ActionContainer actionContainerOnUpdate;
    readonly ActionContainer actionContainerOnLateUpdate;
    readonly ActionContainer actionContainerOnFixedUpdate;

    /// <summary>
    /// The queues are made here because a field initializer cannot use this.
    /// </summary>
    public MainThreadActionContainer()
    {
        actionContainerOnUpdate = new ActionContainer(this);
        actionContainerOnLateUpdate = new ActionContainer(this);
        actionContainerOnFixedUpdate = new ActionContainer(this);
    }

    public void AddActionOnUpdate(Action? action) => actionContainerOnUpdate.Add(action);

    public void AddActionOnUpdate(IEnumerator<Wait>? routine) => actionContainerOnUpdate.Add(routine);

    public void AddActionOnLateUpdate(Action? action) => actionContainerOnLateUpdate.Add(action);

    public void AddActionOnLateUpdate(IEnumerator<Wait>? routine) => actionContainerOnLateUpdate.Add(routine);

    public void AddActionOnFixedUpdate(Action? action) => actionContainerOnFixedUpdate.Add(action);

    public void AddActionOnFixedUpdate(IEnumerator<Wait>? routine) => actionContainerOnFixedUpdate.Add(routine);

    protected override void OnFrame() => actionContainerOnUpdate.Invoke();

    protected override void OnLateFrame() => actionContainerOnLateUpdate.Invoke();

    protected override void OnPhysicsStep() => actionContainerOnFixedUpdate.Invoke();

    sealed class ActionContainer(Component behaviour)
    {
        readonly List<Action> actions = [];
        /// <summary>
        /// Touched only by Invoke, so it needs no lock.
        /// </summary>
        readonly List<Action> copied = [];

        // Spares the lock on the many frames with nothing to do.
        volatile bool hasActions;

        public void Add(Action? action)
        {
            if (action is null)
            {
                return;
            }

            lock (actions)
            {
                actions.Add(action);
                hasActions = true;
            }
        }

        /// <summary>
        /// StartRoutine is called when the batch runs, not on the thread that adds the routine.
        /// </summary>
        public void Add(IEnumerator<Wait>? routine) => Add(routine is null ? null : () => behaviour.StartRoutine(routine));

        /// <summary>What a callback adds waits for the next batch.</summary>
        public void Invoke()
        {
            // An Add that slips in just after this test leaves the flag set, so the next Invoke
            // picks it up.
            if (!hasActions)
            {
                return;
            }

            // The list and the flag change together under the lock. The callbacks run after it is
            // released, so other threads can add meanwhile, and a callback's own Add does not
            // alter the list being walked.
            lock (actions)
            {
                copied.AddRange(actions);
                actions.Clear();
                hasActions = false;
            }

            // An exception that got past Guard would skip the Clear below, and this batch would
            // run again with the next one.
            copied.ForEach(Log.Guard);
            copied.Clear();
        }
    }
}
