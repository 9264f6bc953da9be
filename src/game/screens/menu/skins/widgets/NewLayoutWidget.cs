/// <summary>Keeps its object to the skin screen's new layout.</summary>
public abstract class NewLayoutWidget : Component
{
    protected override void OnStart() => Object.Active = ParamaterManager.Instance.UseNewUI;
}

public sealed class SkinPageBackButton : NewLayoutWidget;

/// <summary>Marks a skin's unlock hint.</summary>
public sealed class AchievementDescription : NewLayoutWidget;

/// <summary>The confetti around the preview.</summary>
public sealed class SelectedSkinViewer : NewLayoutWidget
{
    public List<ParticleEffect> confettiParticles { get; init; } = [];

    public void PlayConfettiParticles() => confettiParticles.ForEach(confetti => confetti.Play());
}
