using Holdout.Engine.Animation;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>How a partner looks and moves. It faces +z, is about 1.6 tall, and has its feet or its underside at y = 0.</summary>
/// <param name="Kind">The word that its portrait and its sounds are named by.</param>
/// <param name="Fidget">What never stops: blinking, swaying, spinning.</param>
/// <param name="Gait">Standing and walking, by the bool "Walk"; none for a partner that flies.</param>
public sealed record PartnerLook(string Kind, Bone Rig, AnimatorController Fidget, AnimatorController? Gait = null)
{
    /// <summary>In the order of their ids, which count from 1.</summary>
    public static IReadOnlyList<PartnerLook> All => field ??= [Zip.Look, Sprout.Look, Fume.Look, Sparky.Look, Flurry.Look];

    /// <summary>A loose object with the gait's animator, whose first child is the figure.</summary>
    public SceneObject Create()
    {
        var partner = new SceneObject(Kind);
        partner.AddChild(Rig.Build()).Add(new Animator { Controller = Fidget });
        return Gait is null ? partner : partner.With(new Animator { Controller = Gait });
    }
}
