using System.Numerics;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Scenes;

/// <summary>A ground and its props. It is laid out once, always alike, and can be built any number of times.</summary>
public abstract class Site
{
    /// <summary>Which way a prop faces. The battle camera looks north.</summary>
    protected const double North = 0, East = 90, South = 180, West = 270;

    readonly Dice dice;
    readonly List<Placement> placements = [];
    readonly List<Plot> keptClear = [];

    protected Site(int seed = 9)
    {
        dice = new Dice(seed);
        Ground = new Ground(dice);
    }

    protected Ground Ground { get; }

    /// <param name="reach">Only the props in this plot can be bumped into.</param>
    protected SceneObject Build(string name, Plot reach = default)
    {
        var site = new SceneObject(name);
        foreach (var mesh in Ground.Meshes)
            site.AddChild("Ground").Add(new MeshRenderer { Mesh = mesh, Shadow = ShadowKind.None });
        foreach (var placement in placements)
        {
            var prop = site.AddChild(placement.Prop.Create(isSolid: reach.Meets(placement.Plot)));
            prop.LocalPosition = placement.Position;
            prop.LocalEulerAngles = new Vector3(0, placement.Yaw, 0);
            prop.LocalScale = new Vector3(placement.Scale);
        }

        return site;
    }

    protected void Put(Prop prop, double x, double z, double yaw = South, double scale = 1) =>
        placements.Add(new Placement(prop, Xyz.Of(x, 0, z), (float)yaw, (float)scale));

    protected void PutEach(Prop prop, params (double X, double Z)[] places)
    {
        foreach (var (x, z) in places)
            Put(prop, x, z, South + dice.Range(-25, 25));
    }

    /// <summary>Sections end to end along a line. One that runs east faces south.</summary>
    protected void Fence(Prop section, (double X, double Z) from, (double X, double Z) to)
    {
        var way = Xyz.Of(to.X - from.X, 0, to.Z - from.Z);
        var count = (int)Math.Ceiling(way.Length() / section.Bounds.Size.X);
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5) / count;
            Put(section, from.X + way.X * share, from.Z + way.Z * share, way.Yaw + 90);
        }
    }

    /// <summary>Nothing is scattered on these plots, nor strewn unless it is meant for the very plot.</summary>
    protected void KeepClear(params IEnumerable<Plot> plots) => keptClear.AddRange(plots);

    /// <summary>Props about so far apart, wherever there is room for them.</summary>
    protected void Scatter(Plot plot, double spacing, params Prop[] props) => Scatter(plot, spacing, props, _ => true);

    protected void Scatter(Plot plot, double spacing, Prop[] props, Func<Placement, bool> isAllowed)
    {
        foreach (var spot in plot.Spots(spacing, dice))
        {
            var placement = new Placement(dice.Pick(props), spot, (float)South + dice.Range(-60, 60), dice.Range(0.85f, 1.2f));
            if (isAllowed(placement))
                PutIfRoom(placement);
        }
    }

    protected void PutIfRoom(Placement placement)
    {
        var core = placement.Plot.Grown(-placement.Plot.Width / 5);
        if (IsClear(core) && !placements.Exists(other => other.Plot.Meets(core)))
            placements.Add(placement);
    }

    protected void Strew(Plot plot, double spacing, params Shape[] litter) => Ground.Strew(
        plot.Spots(spacing, dice).Where(spot => keptClear.Contains(plot) || IsClear(Plot.Around(spot.X, spot.Z, 0))), litter);

    protected bool HasObstacleIn(Plot plot) => placements.Exists(other => other.Prop.IsInTheWay && other.Plot.Meets(plot));

    bool IsClear(Plot wanted) => !keptClear.Exists(clear => clear.Meets(wanted));
}
