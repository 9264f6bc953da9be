/*
 * Checks what the player sees over a running match: the clock, the popup for blown-off enemies,
 * the crown, the markers and the guides to things off screen. The overlay tests stage a match,
 * move or drown players, run game time and then read the shared InGameUI instance. The theories at
 * the end need no match and test the placement and hit arithmetic with plain numbers.
 */
namespace Pelorix.Tests;

public class MatchOverlayTests
{
    static InGameUI Overlay => InGameUI.Instance;

    [Fact]
    public void TheClockShowsEverySecondAndCarriesIntoMinutes()
    {
        using var match = new StagedMatch();
        Assert.False(Overlay.timerUI.Active);
        // The clock is sampled before each frame. Seconds 0 to 75 give 76 distinct texts, so a
        // skipped second would lower the count.
        var shown = new List<string> { "00:00" };
        match.Game.BeforeFrame += () => shown.Add(Overlay.timerText.Text);
        match.Game.RunSeconds(75.5f);
        Assert.Equal(76, shown.Distinct().Count());
        Assert.Equal("01:15", shown[^1]);
    }

    [Fact]
    public void AKnockOffIsCountedAndPraisedForAWhile()
    {
        using var match = new StagedMatch();
        var (victim, popup) = (match.Enemies[0], Overlay.praisePopup);
        popup.ActiveBlowingPopup(victim, 12.5f);
        // A shorter report for the same victim must not lower the figure: 12.5 followed by 9 still
        // reads 12.50m.
        popup.ActiveBlowingPopup(victim, 9);
        var digits = popup.meter.Children.Cast<Label>().Where(label => label.Visible).OrderBy(label => label.Position.X);
        Assert.Equal("12.50m", string.Concat(digits.Select(label => label.Text)));

        victim.lastBlowPlayer = match.Player;
        match.Drown(victim);
        Assert.Superset(new HashSet<string> { "Defeated!", "+1", "x 1" }, match.Game.ShownTexts().ToHashSet());
        match.Game.RunSeconds(2.9f);
        Assert.True(popup.Object.Active);
        match.Game.RunSeconds(0.3f);
        Assert.False(popup.Object.Active || Overlay.scaleUpText.Active);
    }

    [Fact]
    public void OfTwoFlightsTheLongerIsShownWithoutFlickering()
    {
        using var match = new StagedMatch();
        var (first, second, popup) = (match.Enemies[0], match.Enemies[1], Overlay.praisePopup);
        List<string> shown = [];
        for (var metres = 1f; metres < 10; metres++)
        {
            popup.ActiveBlowingPopup(first, metres);
            // The second flight trails by half a metre in each of the nine rounds, so the first
            // player's name must hold although both report every time.
            popup.ActiveBlowingPopup(second, metres - 0.5f);
            shown.Add(popup.playerName.Text);
        }

        popup.ActiveBlowingPopup(second, 20);
        shown.Add(popup.playerName.Text);

        // A flight that has ended gives way to any other.
        match.Game.RunFrames(3);
        popup.ActiveBlowingPopup(first, 1);
        shown.Add(popup.playerName.Text);
        Assert.Equal([.. Enumerable.Repeat(first.PlayerName, 9), second.PlayerName, first.PlayerName], shown);
    }

    [Fact]
    public void AFlightAllocatesNothing()
    {
        using var match = new StagedMatch();
        var (victim, popup) = (match.Enemies[0], Overlay.praisePopup);
        popup.ActiveBlowingPopup(victim, 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var metres = 2; metres < 100; metres++)
        {
            popup.ActiveBlowingPopup(victim, metres);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void MarkersDoNotPileUp()
    {
        using var match = new StagedMatch();
        for (var round = 0; round < 3; round++)
        {
            match.Enemies.ToList().ForEach(match.Drown);
            Assert.True(match.Game.Find<CrownMover>().Object.Active);
            match.Leave();
            Overlay.ResetUI();
            match.Begin();
        }

        Assert.False(match.Game.Find<CrownMover>().Object.Active);
        var balls = PoolManager.Instance.Object.GetAllInChildren<SnowBall>().Count();
        // The limit depends on players and pooled balls but has no term for rounds, so markers
        // that each round left behind would push the count towards it and past it.
        Assert.InRange(Overlay.markers.Children.Count, 0, 2 * match.Rules.PlayerNum - 1 + balls);
    }

    [Fact]
    public void GuidesCrowdingACornerDoNotOverlap()
    {
        using var match = new StagedMatch();
        for (var i = 0; i < match.Enemies.Count; i++)
        {
            // One just below the screen near its right side, the rest off that side.
            var (x, z) = i == 0 ? (4.2f, -13.5f) : (10.5f, -10.5f + 2.2f * i);
            match.Place(match.Enemies[i], x, z);
        }
        match.Game.RunFrames(2);

        var shown = Overlay.Object.GetAllInChildren<DirectionGuide>().Where(guide => guide.IsShown).ToList();
        Assert.Equal(match.Enemies.Count, shown.Count);
        var boxes = shown.Select(guide => (Guide: guide, Boxes: new[] { Box(guide.arrow), Box(guide.namePlate) })).ToList();
        // Skipping past the current index compares each pair of guides once, and never a guide's
        // arrow with its own name plate.
        foreach (var (one, other) in boxes.SelectMany((a, i) => boxes.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(
                one.Boxes.Any(box => other.Boxes.Any(box.Overlaps)),
                $"{one.Guide.nameText.Text} at {one.Guide.Object.Position} overlaps {other.Guide.nameText.Text} at {other.Guide.Object.Position}");
        }

        static Rect Box(LayoutRect part) => Rect.Around(new Vector2(part.Position.X, part.Position.Y), part.Size);
    }

    /// <summary>
    /// The cases show a 900-wide screen with markers held between 160 and 1440 in height. At x = 0
    /// the point counts as off screen, while x = 1 is inside and parks the marker at -1000. The
    /// last number is the sideways part of the marker's up direction: -1 left, 1 right, 0 straight
    /// up or down.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 0, 800, -1)]
    [InlineData(450, 5000, 450, 1440, 0)]
    [InlineData(3000, 800, 900, 800, 1)]
    [InlineData(450, -10, 450, 160, 0)]
    [InlineData(1, 800, -1000, -1000, -1)]
    public void EdgeMarkersPointAtWhatIsOffScreen(float x, float y, float markerX, float markerY, float rightward)
    {
        using var world = new TestWorld();
        var marker = new LayoutRect();
        ScreenMarkers.PointFromEdge(marker, new Vector3(x, y, 10));
        Assert.Equal(new Vector3(markerX, markerY, 0), marker.Position);
        Assert.Equal(rightward, Vector3.Transform(Vector3.UnitY, marker.Rotation).X, tolerance: 0.001f);
    }

    /// <summary>
    /// The tag reaches 108 left, 100 right and 50 up from its point and stays 6 clear of the edge:
    /// 30 becomes 108 + 6 = 114, and on the 900-wide screen 880 becomes 900 - 100 - 6 = 794.
    /// </summary>
    [Theory]
    [InlineData(450, 800, 450, 800)]
    [InlineData(30, 800, 114, 800)]
    [InlineData(880, 1580, 794, 1544)]
    public void ATagIsKeptWholeOnTheScreen(float x, float y, float tagX, float tagY) =>
        Assert.Equal(new Vector3(tagX, tagY, 0), ScreenMarkers.KeepWhole(new Vector3(x, y, 0), left: 108, right: 100, up: 50));

    /// <summary>
    /// The path runs from x = 5 to 20 with radius 1. Just touching at a distance of 1 does not
    /// count. The radius also reaches past the ends: 4.5 lies half a unit before the start and is
    /// hit, 3.9 lies 1.1 before it and is not.
    /// </summary>
    [Theory]
    [InlineData(10, 0.99f, true)]
    [InlineData(10, 1, false)]
    [InlineData(4.5f, 0, true)]
    [InlineData(3.9f, 0, false)]
    [InlineData(21.1f, 0, false)]
    public void ABallThreatensOnlyWhatIsNearItsPath(float x, float y, bool threatens) =>
        Assert.Equal(threatens, SnowBallGuide.IsLineIntersectedCircle(new(5, 0), new(20, 0), new(x, y), 1));
}
