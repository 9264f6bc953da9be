public sealed partial class StateManager
{
    /// <summary>One state. Its streams call their subscribers at once, in the order in which they subscribed.</summary>
    public sealed class State(string name)
    {
        readonly HashSet<State> nextStates = [];

        public string Name => name;

        /// <summary>The state has been entered.</summary>
        public Observable<Unit> OnStart => StartSubject;

        /// <summary>The state is being left; it is still the current one.</summary>
        public Observable<Unit> OnEnd => EndSubject;

        /// <summary>Every frame.</summary>
        public Observable<Unit> OnUpdate => UpdateSubject;

        /// <summary>Every physics step.</summary>
        public Observable<Unit> OnFixedUpdate => FixedUpdateSubject;

        /// <summary>After every frame's other work.</summary>
        public Observable<Unit> OnLateUpdate => LateUpdateSubject;

        internal Subject<Unit> StartSubject { get; } = new();
        internal Subject<Unit> EndSubject { get; } = new();
        internal Subject<Unit> UpdateSubject { get; } = new();
        internal Subject<Unit> FixedUpdateSubject { get; } = new();
        internal Subject<Unit> LateUpdateSubject { get; } = new();

        public bool CanShiftTo(State next) => nextStates.Contains(next);

        public override string ToString() => Name;

        internal void LeadsTo(params ReadOnlySpan<State> successors)
        {
            foreach (var successor in successors)
            {
                nextStates.Add(successor);
            }
        }

        internal void ShiftTo(State next)
        {
            if (!CanShiftTo(next))
            {
                return;
            }

            EndSubject.OnNext(Unit.Default);
            Current = next;
            next.StartSubject.OnNext(Unit.Default);
        }
    }
}
