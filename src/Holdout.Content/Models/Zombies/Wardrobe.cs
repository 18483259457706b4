using Holdout.Engine;
using Holdout.Engine.Rendering;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Models;

/// <summary>Gives a part another of its meshes whenever it appears, so that a crowd of one kind is not all alike.</summary>
sealed class Wardrobe : Component
{
    public Mesh[] Choices { get; set; } = [];

    protected override void OnActivated() => Require<MeshRenderer>().Mesh = Rng.Decor.Pick(Choices);
}
