/// <summary>Counts its label up or down to the coin balance whenever that changes, from the last balance it counted to.</summary>
public sealed class CountingBalance(Label label) : Component
{
    const float CountSeconds = 0.5f;

    Tween? count;
    int oldValue;

    protected override void OnCreate()
    {
        oldValue = ScoreManager.Instance.CoinCount;
        ScoreManager.Instance.OnUpdateCoinCount.Subscribe(CountTo).AddTo(this);
    }

    void CountTo(int balance)
    {
        count?.Kill();
        count = label.TweenTextInt(oldValue, balance, CountSeconds, static value => $"{value}");
        oldValue = balance;
    }
}
