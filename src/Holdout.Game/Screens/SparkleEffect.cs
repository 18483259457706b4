using System.Numerics;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

/// <summary>The twinkles round a reward.</summary>
public static class SparkleEffect
{
    const float Scale = 300;

    static readonly Vector3 Place = new(43, -63, 300);

    /// <summary>They fill about 280 units round a point 43 right of and 63 below the holder's top-left corner.</summary>
    /// <param name="color">"Blue", "Yellow" or "White".</param>
    public static void Host(Graph holder, string color)
    {
        var sparkles = Assets.Load<SceneObject>($"Prefabs/UIEffect/ItemSparkle{color}").Copy();
        sparkles.LocalPosition = Place;
        sparkles.LocalScale = new Vector3(Scale);
        holder.Host(sparkles.Spawn());
    }
}
