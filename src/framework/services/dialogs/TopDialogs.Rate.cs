using Zephrel.Store.Rate;

namespace Zephrel;

public sealed partial class TopDialogs
{
    public SceneObject? rate;
    public required Label rateTitleLabel;
    public required IReadOnlyList<RateStar> ratedStars;

    Action<int>? rated;
    Action? canceled;
    int pointedStar;

    public void ShowRateDialog(Action<int>? rated, Action? canceled)
    {
        (this.rated, this.canceled) = (rated, canceled);
        Write(rateTitleLabel, TextOf("zephrel.rate.title"));
        ShowBackground();
        rate?.Active = true;
    }

    public void HideRateDialog(int score)
    {
        rate?.Active = false;
        (var callback, rated, canceled) = (rated, null, null);
        callback?.Invoke(score);
    }

    /// <summary>Lights the first so many stars.</summary>
    public void SetRateScore(int score, bool animate)
    {
        foreach (var star in ratedStars)
        {
            if (star.Index < score)
            {
                star.TurnOn(animate);
            }
            else
            {
                star.TurnOff();
            }
        }
    }

    public void OnPointerDownAtStar(int index) => PointAt(index);

    public void OnPointerEnterAtStar(int index) => PointAt(index);

    /// <summary>The stars stay as they are, so that they do not flicker in the gaps between them.</summary>
    public void OnPointerExitAtStar(int index) { }

    public void OnPointerUpAtStar(int index)
    {
        SetRateScore(index + 1, animate: true);
        HideRateDialog(index + 1);
    }

    /// <summary>Cancels an open rate dialog, whose callback then hides it. No other dialog can be dismissed.</summary>
    public void OnClickBackground()
    {
        if (canceled is { } callback)
        {
            (done, canceled, rated) = (null, null, null);
            callback();
        }
    }

    void PointAt(int index)
    {
        pointedStar = index;
        SetRateScore(index + 1, animate: true);
    }

    void ListenToStars()
    {
        foreach (var star in ratedStars)
        {
            star.onPointerEnter += OnPointerEnterAtStar;
            star.onPointerExit += OnPointerExitAtStar;
            star.onPointerDown += OnPointerDownAtStar;

            // A release goes to the star that was pressed, but the finger may have slid on: the rating is what is lit.
            star.onPointerUp += _ => OnPointerUpAtStar(pointedStar);
        }
    }
}
