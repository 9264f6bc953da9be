/// <summary>Ten coins that fly one after another from a point to a counter. They are made on first use and reused.</summary>
public sealed class CoinFlight(SceneObject parent, Func<LayoutRect> coinTemplate, int scatter)
{
    const int FlyingCoins = 10;
    const float FlightSeconds = 0.5f;
    const float SecondsBetweenCoins = 0.03f;

    readonly List<LayoutRect> coins = [];

    /// <summary>Flies the coins between two points of the world; the first lands after <see cref="FlightSeconds"/>.</summary>
    /// <param name="onFirstArrival">Timed apart from the coins, so a second flight that takes them over still runs it.</param>
    public void Fly(Vector3 from, Vector3 to, Action onFirstArrival)
    {
        while (coins.Count < FlyingCoins)
        {
            coins.Add(parent.Add(coinTemplate()));
        }

        for (int i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            coin.KillTweens();
            coin.Position = from;
            coin.AnchoredPosition += new Vector2(Stray(), Stray());
            coin.Active = true;
            coin.TweenPosition(to, FlightSeconds).Eased(Ease.InQuad).Delayed(i * SecondsBetweenCoins)
                .OnComplete(() => coin.Active = false);
        }

        new Sequence(parent).AppendInterval(FlightSeconds).OnComplete(onFirstArrival);
    }

    int Stray() => Chance.Effects.Range(-scatter, scatter);
}
