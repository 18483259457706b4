namespace Holdout.Game.Panels;

/// <summary>The ways to pay for a spin, in the order they are used up. The values are the keys of the profile's counts.</summary>
public enum SpinPayment
{
    Free,
    Video,
    Diamonds,
}
