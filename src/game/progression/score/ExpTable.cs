/// <summary>What a finishing order pays and what each rank costs.</summary>
/// <param name="ExpByOrder">Indexed by finishing order, so entry 0 is never read for a match.</param>
/// <param name="RequireExp">The exp that passes each rank index below the mythic tier.</param>
public sealed record ExpTable(int[] ExpByOrder, int[] RequireExp)
{
    /// <summary>Entry r is the exp total at which rank r is passed.</summary>
    public int[] TotalRequireExp { get; } = [.. RequireExp.Select((_, rank) => RequireExp.Take(rank + 1).Sum())];
}

/// <summary>The exp tables of the classic game and of the daily-mission variant.</summary>
public sealed record ExpTables(ExpTable Classic, ExpTable DailyMission)
{
    public static ExpTables Shipped { get; } = Json.Load<ExpTables>("tables/exp.json");
}
