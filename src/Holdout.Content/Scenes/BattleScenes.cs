/*
 * Registers a lobby picture and a scene for each map, numbered by place in the two arrays. Both
 * arrays must therefore keep the same order, or a scene would get another map's picture.
 */
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Scenes;

/// <summary>Scenes 1 to 5, and the landscapes in their lobby pictures.</summary>
static class BattleScenes
{
    /// <summary>A layout never changes, so all runs share it.</summary>
    static readonly Lazy<BattleMap>[] Maps =
    [
        new(() => new DesertHighway()),
        new(() => new Pleasantville()),
        new(() => new Graveyard()),
        new(() => new SnowBase()),
        new(() => new ZingFactory()),
    ];

    static readonly Func<ModelPicture>[] Dioramas =
    [
        Diorama.Of<DesertDiorama>, Diorama.Of<TownDiorama>, Diorama.Of<GraveyardDiorama>,
        Diorama.Of<SnowDiorama>, Diorama.Of<FactoryDiorama>,
    ];

    public static void Register()
    {
        foreach (var (index, diorama) in Dioramas.Index())
            Assets.Register($"diorama_{index + 1}", diorama);
        // The layout is made when a scene first asks for it; Create then builds fresh objects from
        // it each time.
        foreach (var (index, map) in Maps.Index())
            SceneLoader.Register(index + 1, $"Scene{index + 1}", () => [map.Value.Create()]);
    }
}
