using Holdout.Engine.Scenes;

namespace Holdout.Content.Scenes;

/// <summary>Scenes 1 to 5.</summary>
static class BattleScenes
{
    /// <summary>A layout never changes, so all runs share it.</summary>
    static readonly Lazy<BattleMap> Desert = new(() => new DesertHighway());

    public static void Register()
    {
        for (var id = 1; id <= 5; id++)
            SceneLoader.Register(id, $"Scene{id}", () => [Desert.Value.Create()]);
    }
}
