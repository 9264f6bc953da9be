/// <summary>Sparks that burst from a row when it has turned over to a new mission.</summary>
public sealed class MissionSkipEffect : Component
{
    const float Reach = 200;

    public required IReadOnlyList<Image> imageList { get; init; }

    public void Play(LayoutRect rect)
    {
        Object.Position = rect.Position;
        var chance = Chance.Effects;
        foreach (var image in imageList)
        {
            // A burst may still be running from another row; its tweens would pull the image away
            // from its new path.
            image.KillTweens();
            image.LocalPosition = Vector3.Zero;
            image.Angle = chance.Range(0, 360f);
            // Ends anywhere in a square of 200 to each side, so a corner lies about 283 away.
            var end = new Vector3(chance.Range(-Reach, Reach), chance.Range(-Reach, Reach), 0);
            // The steps run in turn, 0.75 s in all, and leave the image at scale 0, ready for the
            // next burst.
            new Sequence()
                .Append(image.TweenScale(1, 0.05f))
                .Append(image.TweenLocalPosition(end, 0.5f).Eased(Ease.OutExpo))
                .Append(image.TweenScale(0, 0.2f));
        }
    }
}
