using Holdout.Content.Clips;
using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;
using static Holdout.Content.Models.Palette;
using static Holdout.Content.Models.Shapes;

namespace Holdout.Content.Models;

/// <summary>A zombie's rig together with the way it moves.</summary>
public sealed record ZombieLook(Bone Rig, AnimatorController Moves)
{
    /// <summary>The name of a zombie's first child, which holds the whole figure.</summary>
    public const string Model = "Model";

    internal const string CrownMount = "Crown";

    static readonly Bone EliteCrown = new("EliteCrown", default, Group(
        Lathe(6, Gold with { Glow = 0.4f }, (0.3, -0.04), (0.35, 0.16), (0.28, 0.16)),
        Disc(0.3, Wine, sides: 6).At(0, 0.12, 0),
        Spike((0, 0.1, 0.26), (0, 0.46, 0.38), 0.12, Gold with { Glow = 0.4f }, sides: 4).Around(6),
        Dot(0.07, Red.Glowing, sides: 6).At(0, 0.07, 0.31)));

    static readonly Bone EliteAura = new(Bones.Aura, (0, 0.11, 0), Group(
        Lathe(16, Violet.Glowing, (0.9, 0), (0.8, 0)),
        Decal(Violet.Glowing, (-0.14, 0.86), (0.14, 0.86), (0, 1.12)).Turned(x: -90).Around(8)));

    /// <summary>How tall the figure stands, for what floats above it.</summary>
    public float Height { get; init; } = 2.2f;

    /// <summary>The room that the figure needs round it so as not to stand inside its neighbours.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>Heads of which a plain zombie gets one by chance.</summary>
    public Shape[] Heads { get; init; } = [];

    /// <summary>
    /// A loose object with the animator and the child <see cref="Model"/>. An elite wears a crown and stands in a ring.
    /// </summary>
    public SceneObject Create(string name, bool isElite = false)
    {
        var zombie = new SceneObject(name).With(new Animator { Controller = Moves });
        var model = zombie.AddChild(new Bone(Model, default, null, isElite ? [Rig, EliteAura] : [Rig]).Build());
        if (isElite)
        {
            model.FindInTree(CrownMount)!.AddChild(EliteCrown.Build());
        }
        else if (Heads.Length > 0)
        {
            model.FindInTree(Bones.Head)!.Add(new Wardrobe { Choices = Array.ConvertAll(Heads, head => head.Mesh) });
        }

        return zombie;
    }
}
