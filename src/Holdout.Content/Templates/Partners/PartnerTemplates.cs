/*
 * Registers the builders of the five fighting partners under numbered paths, and the burning
 * effect that goes with the first of them.
 */
using Holdout.Engine.Scenes;

namespace Holdout.Content.Templates;

/// <summary>The partners as they fight.</summary>
static class PartnerTemplates
{
    public static void Register()
    {
        // The order is the numbering: Zip is SecondWeapon1 and Flurry SecondWeapon5. A new partner
        // goes at the end, or the later ones change their numbers.
        Func<SceneObject>[] partners =
            [ZipTemplate.Build, SproutTemplate.Build, FumeTemplate.Build, SparkyTemplate.Build, FlurryTemplate.Build];
        foreach (var (index, build) in partners.Index())
            Template.Register($"Prefabs/Weapon/Second/SecondWeapon{index + 1}", build);
        Template.Register("Prefabs/Effect/enemyBeFireDamageEffect", ZipTemplate.Ignition);
    }
}
