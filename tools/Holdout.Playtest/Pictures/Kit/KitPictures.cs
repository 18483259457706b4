using System.Numerics;
using Holdout.Content;
using Holdout.Content.Models;
using Holdout.Engine;
using Holdout.Engine.Widgets;
using Holdout.Game.Ui;

namespace Holdout.Playtest;

/// <summary>Sheets of the widget kit. Their designs belong to this tool, not to the game.</summary>
sealed class KitPictures : IPictureSubject
{
    const string Package = "Kit";
    const float Settled = 0.4f;

    public IEnumerable<Picture> Pictures =>
    [
        Sheet("kit-buttons", () => Show(Package, "ButtonSheet")),
        Sheet("kit-popup-en", () => ShowPopUp("en", "You don't have enough diamonds！")),
        Sheet("kit-popup-zh", () => ShowPopUp("zh", "钻石不足，观看视频可以免费获得更多钻石！")),
        Sheet("kit-popup-tw", () => ShowPopUp("tw", "鑽石不足，觀看影片可以免費獲得更多鑽石！")),
    ];

    static UiLibrary Library => field ??= new(GameContent.Folder, Path.Combine(AppContext.BaseDirectory, "Pictures", Package));

    static Picture Sheet(string name, Action show) => new(name, setup => TestGame.Empty(setup).Then(game =>
    {
        FUIInit.LoadPackage();
        show();
        game.RunFor(Settled);
    }));

    static Container Show(string package, string item)
    {
        var root = UiRoot.Current;
        root.Packages.Add(Library.Packages.Single(each => each.Name == package));
        return root.AddChild(root.Packages.Create(package, item)!);
    }

    static void ShowPopUp(string language, string toast)
    {
        UiRoot.Current.Packages.Strings = Library.Languages[language];
        var holder = (Graph)Show(Package, "PopUpSheet").GetChild("holder")!;
        var hero = holder.Host(HeroModel.CreateAtEase("Hero").Clone()).Target;
        hero.LocalPosition = new Vector3(holder.Width / 2, -holder.Height + 16, 0);
        hero.LocalRotation = Quaternion.Euler(0, 160, 0);
        hero.LocalScale = new Vector3(136);

        ShowTipsManager.Instance.ShowTips(toast);
        UiRoot.Current.Children[^1].Y = -340;
    }
}
