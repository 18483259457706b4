using Holdout.Engine.Scenes;

namespace Holdout.Engine.Navigation;

/// <summary>Someone who moves by other means than an agent. Agents step round him, and no crowd presses them into him.</summary>
public sealed class Bystander : Component
{
    public float Radius { get; set; } = 0.5f;

    protected override void OnActivated() => NavigationSystem.Current.Bystanders.Add(this);

    protected override void OnDeactivated() => NavigationSystem.Current.Bystanders.Remove(this);
}
