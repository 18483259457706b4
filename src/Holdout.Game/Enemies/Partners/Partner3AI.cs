namespace Holdout.Game.Enemies;

/// <summary>Fume, the poison droid.</summary>
public sealed class Partner3AI() : DroidPartnerAI<Partner3AI>(PartnerId.Poison);
