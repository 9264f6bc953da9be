using System.Globalization;

/// <summary>One arena, which either shrinks or drops its parts one by one as the match goes on.</summary>
public sealed class Field : Component
{
    const float SmallestScale = 0.25f;
    const float SmallestScaleInEasyMatch = 0.5f;
    const float FlashSeconds = 0.6f;
    const float LastFlashSeconds = 0.2f;
    const float WarningSag = 0.01f;
    const float FallHeight = -20;
    const float FallSeconds = 4;
    const int FlashedMaterials = 2;

    static readonly Color brightRed = Color.Red + Color.Grey;

    int[][] breakPatterns = [];
    float timer;
    int currentIndex;
    float breakPerTime;
    int currentPatternIndex;

    /// <summary>Its children are the spawn points.</summary>
    public required SceneObject SpawnPointParent { get; init; }

    /// <summary>Its children are the parts; each has its origin at the arena's.</summary>
    public required SceneObject BreakablePartParent { get; init; }

    /// <summary>For each part, the indices of the parts that touch it, separated by commas.</summary>
    public IReadOnlyList<string> connectionSource { get; init; } = [];

    /// <summary>For each pattern, the indices of all parts but one in the order in which they break.</summary>
    public IReadOnlyList<string> breakPattern { get; init; } = [];

    public bool IsBreak { get; init; } = true;

    public IReadOnlyList<SceneObject> SpawnPoints => SpawnPointParent.Children;
    public IReadOnlyList<SceneObject> BreakableParts => BreakablePartParent.Children;
    public int[][] connections { get; private set; } = [];

    /// <summary>For each part, whether it has begun to break.</summary>
    public bool[] checkList { get; private set; } = [];

    /// <summary>A random unbroken part whose loss would leave the rest in one piece, or -1.</summary>
    public static int selectRandomIndex(bool[] broken, int[][] connections)
    {
        var first = Chance.Game.Range(0, broken.Length);
        for (var i = 0; i < broken.Length; i++)
        {
            var candidate = (first + i) % broken.Length;
            if (!broken[candidate] && StaysConnectedWithout(candidate, broken, connections))
            {
                return candidate;
            }
        }

        return -1;
    }

    public static bool StaysConnectedWithout(int part, bool[] broken, int[][] connections)
    {
        bool[] marked = [.. broken];
        marked[part] = true;
        var frontier = new Queue<int>(connections[part].Where(neighbour => !marked[neighbour]).Take(1));
        while (frontier.TryDequeue(out var reached))
        {
            if (!marked[reached])
            {
                marked[reached] = true;
                Array.ForEach(connections[reached], frontier.Enqueue);
            }
        }

        return !marked.Contains(false);
    }

    public void Init()
    {
        checkList = new bool[BreakableParts.Count];
        connections = [.. connectionSource.Select(ParseIndices)];
        breakPatterns = [.. breakPattern.Select(ParseIndices)];
    }

    /// <summary>Makes the arena whole again, and draws the next match's pattern.</summary>
    public void Reset()
    {
        StopAllRoutines();
        Object.UniformScale = 1;
        foreach (var part in BreakableParts)
        {
            part.KillTweens();
            part.LocalPosition = Vector3.Zero;
            part.LocalRotation = Quaternion.Identity;
            part.Layer = Layers.FieldCollider;
            foreach (var material in part.Require<MeshRenderer>().Materials)
            {
                material.Color = Color.White;
            }
        }

        (timer, currentIndex) = (0, 0);
        breakPerTime = FieldManager.Instance.TimeofOnePlay / BreakableParts.Count;
        Array.Clear(checkList);
        currentPatternIndex = Chance.Game.Range(0, breakPatterns.Length);
    }

    /// <summary>Whether the arena has shrunk as far as it goes.</summary>
    public bool IsFullyShrunk
    {
        get
        {
            var isEasy = SettingManager.Instance.enableDailyMissionSecond && ScoreManager.Instance.IsFirstResult;
            return Object.LocalScale.X < (isEasy ? SmallestScaleInEasyMatch : SmallestScale);
        }
    }

    /// <summary>One frame of shrinking, at a pace that would leave nothing at the end of the match time.</summary>
    public void UpdateStatus()
    {
        if (!IsFullyShrunk)
        {
            Object.LocalScale -= new Vector3(1, 0, 1) * (Time.Delta / FieldManager.Instance.TimeofOnePlay);
        }
    }

    /// <summary>One frame of breaking, at a pace that leaves one part at the end of the match time.</summary>
    public void UpdateStatusForBreak()
    {
        timer += Time.Delta;
        var due = Math.Min((int)(timer / breakPerTime), BreakableParts.Count - 1);
        while (currentIndex < due)
        {
            StartRoutine(BreakPart(breakPatterns[currentPatternIndex][currentIndex++]));
        }
    }

    /// <summary>The part flashes a warning and then sinks.</summary>
    public IEnumerator<Wait> BreakPart(int index)
    {
        var part = BreakableParts[index];
        checkList[index] = true;
        part.Layer = Layers.BreakingField;
        part.Position -= Vector3.UnitY * WarningSag;

        yield return Flash(part, brightRed, FlashSeconds);
        yield return Flash(part, Color.White, FlashSeconds);
        yield return Flash(part, brightRed, FlashSeconds);
        yield return Flash(part, Color.Lerp(Color.White, brightRed, 0.7f), LastFlashSeconds);
        part.TweenY(FallHeight, FallSeconds).Eased(Ease.InQuad);
    }

    static Wait Flash(SceneObject part, Color color, float seconds)
    {
        foreach (var material in part.Require<MeshRenderer>().Materials.Take(FlashedMaterials))
        {
            Tween.To(part, () => material.Color, value => material.Color = value, color, seconds);
        }

        return Wait.Seconds(FlashSeconds);
    }

    static int[] ParseIndices(string list) =>
        [.. list.Split(',').Select(index => int.Parse(index, CultureInfo.InvariantCulture))];
}
