/*
 * Checks the small value types and collections: time spans with units, a priority queue, a list,
 * tables, three-valued logic, buckets and weighted draws. Most tests pass plain input and compare
 * the printed result, so they need no set-up. The weighted draw is the exception and runs inside a
 * TestWorld.
 */
using Zephrel;
using Zephrel.Collections;

namespace Pelorix.Tests;

public sealed class ValuesTests
{
    /// <summary>
    /// Printing cuts after two decimals and doesn't round: -1.239 becomes -1.23 and 1234.567
    /// becomes 1,234.56. A number needs a known unit, but zero passes with an unknown one and
    /// prints as seconds.
    /// </summary>
    [Theory]
    [InlineData(" 10 sec.", "10.00s")]
    [InlineData("90Minutes", "90.00m")]
    [InlineData("-1.239 m", "-1.23m")]
    [InlineData("1234.567h", "1,234.56h")]
    [InlineData("5 msec", "5.00ms")]
    [InlineData("0 xyz", "0.00s")]
    [InlineData("10", null)]
    [InlineData("10 years", null)]
    [InlineData("1-2d", null)]
    [InlineData("s10", null)]
    [InlineData("", null)]
    public void TimeSpansParseAndPrint(string text, string? expected) =>
        Assert.Equal(expected, UnitTimeSpan.TryParse(text, out var span) ? span.ToString() : null);

    /// <summary>
    /// 864,000 seconds are 10 days, or 10 / 7 = 1.428 weeks, cut to 1.42.
    /// </summary>
    [Theory]
    [InlineData(864_000, true, "1.42w")]
    [InlineData(864_000, false, "10.00d")]
    [InlineData(120, true, "120.00s")]
    [InlineData(0.05f, true, "50.00ms")]
    [InlineData(0.0004f, true, "0.00ms")]
    public void TimeSpansFindTheirNaturalUnit(float seconds, bool useWeek, string expected)
    {
        var span = UnitTimeSpan.CreateFromTotalSeconds(seconds);
        span.ConvertToProperTimeUnit(useWeek);

        Assert.Equal(expected, span.ToString());
    }

    [Fact]
    public void TimeSpansCompareByDurationAndRefuseImpossibleOnes()
    {
        Assert.True(UnitTimeSpan.Parse("1m").Equals(UnitTimeSpan.Parse("60s")));
        Assert.Equal(1, UnitTimeSpan.Parse("1d").CompareTo(TimeSpan.FromHours(23)));
        Assert.Throws<ArgumentException>(() => UnitTimeSpan.CreateFromTotalDays(float.NaN).ToTimeSpan());
        // A TimeSpan ends at about 10.7 million days, and 1e9 weeks are 7 billion.
        Assert.Throws<OverflowException>(() => UnitTimeSpan.CreateFromTotalWeeks(1e9f).ToTimeSpan());
    }

    /// <summary>
    /// Each digit is a priority and its position gives the letter: in "132" B has 3, C has 2 and A
    /// has 1. Equal priorities don't keep the order in which they were added, as "555" shows.
    /// </summary>
    [Theory]
    [InlineData("132", "BCA")]
    [InlineData("555", "ACB")]
    [InlineData("2719483", "DFBEGAC")]
    public void AQueueGivesTheHighestPriorityFirst(string priorities, string expected)
    {
        // A capacity of one makes the queue grow while it is being filled.
        var queue = new PriorityQueue<PriorityAction>(capacity: 1);
        var order = "";
        foreach (var (index, priority) in priorities.Index())
        {
            queue.Enqueue(PriorityAction.Create(priority, () => order += (char)('A' + index)));
        }

        while (queue.Any())
        {
            queue.Dequeue().Invoke();
        }

        Assert.Equal(expected, order);
    }

    [Fact]
    public void AListMovesItsItemsOnInsertAndErase()
    {
        var list = new ArrayList<char>(capacity: 1);
        list.InsertLast('x');
        list.InsertLast('y');
        list.Insert(0, 'n');
        // The list is n, x, y by now, so index 1 is x.
        list.Erase(1);

        Assert.Equal("ny", string.Concat(list));
    }

    /// <summary>
    /// CRLF, LF and a lone CR each end a line, and the output uses LF with commas between the
    /// cells.
    /// </summary>
    [Fact]
    public void TablesKeepEmptyCellsAndLines() =>
        Assert.Equal("a,,b\n\nc\nd\n", TableData.CreateFromTsv("a\t\tb\r\n\nc\rd\n").ToString());

    /// <summary>
    /// Undefined and False stay Undefined here, unlike the common three-valued logic in which False
    /// decides.
    /// </summary>
    [Fact]
    public void UndefinedWinsEveryCombination() => Assert.Equal(
        [Ternary.Undefined, Ternary.Undefined, Ternary.Undefined, Ternary.False, Ternary.True],
        [
            Ternary.True.Or(Ternary.Undefined), Ternary.Undefined.And(Ternary.False), Ternary.Undefined.Not(),
            Ternary.True.Xor(Ternary.True), Ternary.False.Not(),
        ]);

    /// <summary>
    /// A bound belongs to the bucket below it: 10 is in "0~10" and 11 in "10~50". Values below zero
    /// join the first bucket, and those above the last bound get an open one.
    /// </summary>
    [Theory]
    [InlineData(-1, "0~10")]
    [InlineData(10, "0~10")]
    [InlineData(11, "10~50")]
    [InlineData(150, "50~")]
    public void ValuesFallIntoNamedBuckets(int value, string expected) =>
        Assert.Equal(expected, new[] { 10, 50 }.GetGroupName(value));

    [Fact]
    public void OnlyPositiveWeightsAreDrawnAndInProportion()
    {
        using var world = new TestWorld();
        // The list is needed because draws is read twice, and a lazy query would draw anew each
        // time.
        var draws = Enumerable.Range(0, 1000).Select(_ => new[] { 0, 1, -4, 3 }.GetRandomIndex()).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        // The positive weights add up to 4, so index 3 is due 3 / 4 of 1000 draws, about 750; the
        // margin leaves room for chance.
        Assert.InRange(draws.Count(index => index == 3), 700, 800);
        // With no positive weight there is nothing to draw, and -1 says so.
        Assert.Equal(-1, new[] { 0, -1 }.GetRandomIndex());
    }
}
