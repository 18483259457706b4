using System.Numerics;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>A moving part of a rig, with the parts it carries. Bones that share one shape are drawn in one call.</summary>
/// <param name="At">The joint, in the parent's space.</param>
/// <param name="Shape">Built round the joint; none for a bare joint or a mount.</param>
public sealed record Bone(string Name, Xyz At = default, Shape? Shape = null, params Bone[] Children)
{
    /// <summary>The angles at which the bone rests.</summary>
    public Xyz Turn { get; init; }

    public double Scale { get; init; } = 1;

    /// <summary>This bone as its name + "R", and a twin across x = 0 as its name + "L".</summary>
    public Bone[] Pair() =>
    [
        this with { Name = Name + "R" },
        this with { Name = Name + "L", At = At.Vector * new Vector3(-1, 1, 1), Turn = Turn.Vector * new Vector3(1, -1, -1) },
    ];

    /// <summary>A loose tree of objects that an animator can move.</summary>
    public SceneObject Build()
    {
        var part = new SceneObject(Name) { LocalPosition = At, LocalEulerAngles = Turn, LocalScale = new((float)Scale) };
        if (Shape is not null)
        {
            part.Add(Shapes.Solid(Shape));
        }

        foreach (var child in Children)
        {
            part.AddChild(child.Build());
        }

        return part;
    }
}
