namespace Zephrel.Ads;

/// <summary>The consent platform's form: one question with two answers.</summary>
public sealed class ConsentFormView : Component
{
    public required Button consentButton;
    public required Button refuseButton;
}
