using Holdout.Content.Effects;
using Holdout.Content.Models;
using Holdout.Content.Scenes;
using Holdout.Content.Sounds;
using Holdout.Content.Templates;
using Holdout.Game.Core;

namespace Holdout.Content;

/// <summary>Everything the game is made of. Nothing is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>The plain-text content beside the executable.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Builds, on other threads, the unchanging things that all runs share. Whoever needs one sooner waits for it or builds it,
    /// and so meets any failure too.
    /// </summary>
    public static void PrepareInBackground()
    {
        Task.Run(UiContent.Prepare);
        Task.Run(ProfileFiles.Prepare);
        Task.Run(() => PartnerLook.All);
        Task.Run(() => HeroModel.Create("Rehearsal").Copy());
        Task.Run(() => GunModels.Ids.Select(GunModels.LookOf).ToList());
        Task.Run(KeyArt.Prepare);
    }

    /// <summary>Registers the resources and scenes with the current run.</summary>
    public static void Install()
    {
        Layers.Install();
        SealedTables.Register();
        UiContent.Register();
        SoundLibrary.Register();
        RegisterScenes();
        RegisterTemplates();
        RegisterPictures();
    }

    static void RegisterScenes()
    {
        StartScene.Register();
        BattleScenes.Register();
        GoldRunScene.Register();
    }

    static void RegisterTemplates()
    {
        ServiceTemplates.Register();
        LobbyTemplates.Register();
        PartnerShowcases.Register();
        UpgradeEffects.Register();

        HeroTemplates.Register();
        GunTemplates.Register();
        BulletTemplates.Register();
        BeamTemplates.Register();
        PartnerTemplates.Register();
        PickupTemplates.Register();
        TankTemplate.Register();

        ZombieTemplates.Register();
        ZombieModels.RegisterSkins();
        ZombieSkillTemplates.Register();
        StatusEffects.Register();
        DropTemplates.Register();
        GoldRunTemplates.Register();
    }

    /// <summary>Those that are rendered from models; the drawn ones are files.</summary>
    static void RegisterPictures()
    {
        GunModels.RegisterPictures();
        Portraits.Register();
        KeyArt.Register();
        Illustrations.Register();
    }
}
