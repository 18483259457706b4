using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Game.Screens;

namespace Holdout.Content.Templates;

/// <summary>The partners as the lobby and its pages show them: their models and their portraits.</summary>
static class PartnerShowcases
{
    public static void Register()
    {
        foreach (var (index, look) in PartnerLook.All.Index())
        {
            Template.Register($"Prefabs/Weapon/Second/Show_SecondWeapon{index + 1}", () => Showcase(look));
            Assets.Register($"partner_{look.Kind}", () => new ModelPicture(look.Create) { Yaw = 165, Pitch = 10 });
        }
    }

    /// <summary>Turned to the viewer and tipped a little, since widgets show it squarely from the front.</summary>
    static SceneObject Showcase(PartnerLook look)
    {
        var partner = look.Create();
        partner.LocalEulerAngles = new(0, 180, 0);
        partner.Children[0].LocalEulerAngles = new(10, -12, -2);
        if (look.Gait is null)
        {
            partner.Add(new ShowSecondWeapon());
        }
        else
        {
            var shadow = Glows.Halo(Palette.Ink.Color.WithAlpha(0.45f), 1, Sprite.Blob);
            (shadow.Blend, shadow.Size) = (BlendMode.Normal, new(1.4f, 0.36f));
            partner.AddChild("Shadow", new(0, 0, -1)).Add(shadow);
        }

        return partner;
    }
}
