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
        Task.Run(() => Models.PartnerLook.All);
        Task.Run(() => Models.HeroModel.Create("Rehearsal").Copy());
        Task.Run(() => Models.GunModels.Ids.Select(Models.GunModels.LookOf).ToList());
        Task.Run(Models.KeyArt.Prepare);
    }

    /// <summary>Registers the resources and scenes with the current run.</summary>
    public static void Install()
    {
        SealedTables.Register();
        Templates.ServiceTemplates.Register();
        Layers.Install();
        Templates.GunTemplates.Register();
        Scenes.StartScene.Register();
        Scenes.BattleScenes.Register();
        Scenes.GoldRunScene.Register();
        Templates.GoldRunTemplates.Register();
        Templates.HeroTemplates.Register();
        Templates.LobbyTemplates.Register();
        Templates.ZombieTemplates.Register();
        Templates.PartnerShowcases.Register();
        Templates.PartnerTemplates.Register();
        Templates.PickupTemplates.Register();
        Templates.TankTemplate.Register();
        Effects.StatusEffects.Register();
        UiContent.Register();
        Effects.UpgradeEffects.Register();
        Sounds.SoundLibrary.Register();
        Models.ZombieModels.RegisterSkins();
        Models.Portraits.Register();
        Models.KeyArt.Register();
        Models.Illustrations.Register();
    }
}
