using Holdout.Content.Models;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Playtest;

/// <summary>The partners side by side, and each one's attack and skill.</summary>
sealed class PartnerPictures : IPictureSubject
{
    public IEnumerable<Picture> Pictures =>
    [
        new("partners-line-up", setup => TestGame.Empty(setup).Then(LineUp)),
    ];

    /// <summary>A row for each: its portrait, and its showcase model as large as in the lobby and on its card.</summary>
    static void LineUp(TestGame game)
    {
        const int RowHeight = 250;
        UiRoot.Current.AddChild(new Image { Url = "panel", Size = new(720, 1280) });
        foreach (var (row, look) in PartnerLook.All.Index())
        {
            var top = 20 + row * RowHeight;
            UiRoot.Current.AddChild(new Image { Url = $"partner_{look.Kind}", Position = new(30, top), Size = new(230) });
            foreach (var (left, scale) in new[] { (260, 120), (490, 70) })
            {
                var model = Assets.Load<SceneObject>($"Prefabs/Weapon/Second/Show_SecondWeapon{row + 1}").Clone();
                (model.LocalPosition, model.LocalScale) = (new(120, -220, 500), new(scale));
                var holder = new Graph { Position = new(left, top), Size = new(240, RowHeight) };
                UiRoot.Current.AddChild(holder);
                holder.Host(model);
            }
        }

        game.RunFor(0.5f);
    }
}
