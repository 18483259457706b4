/*
 * Polls four keys in each frame. K and B give the hero a buff and start its effect if AddBuff
 * returns one, A switches the game to Chinese, and G loads the scene with the highest build index.
 */
using Holdout.Engine.Input;
using Holdout.Engine.Scenes;
using Holdout.Game.Core;

namespace Holdout.Game.Battle;

/// <summary>Shortcuts for trying things out. The host passes these keys on in a Debug build only.</summary>
public sealed class DevelopmentKeys : Component
{
    const int GunChangeBuff = 81020;
    const int SpeedBuff = 81009;
    const int GatlingGun = 13;

    protected override void OnFrame()
    {
        // The checks are independent, so several keys pressed in one frame all take effect.
        if (Keys.WasPressed(Key.K))
            Player.Instance.playerEntity.AddBuff(GunChangeBuff, isTry: false, GatlingGun)?.StartBuffEffect();
        if (Keys.WasPressed(Key.B))
            Player.Instance.playerEntity.AddBuff(SpeedBuff)?.StartBuffEffect();
        if (Keys.WasPressed(Key.A))
            MyGameManager.instance.ChangeLanguage(LanguageType.Chinese);
        if (Keys.WasPressed(Key.G))
            LoadingSceneCtrl.Instance.StartLoadScene(SceneLoader.Count - 1, onReady: null);
    }
}
