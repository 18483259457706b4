/*
 * Keeps the current hero in weaponModel and passes touches on HeroTouchArea to its ShowPlayer
 * component. createPlayerModel hides the old hero, hosts and poses a clone, and sets the touch
 * handlers; ShowHero reuses the current model and creates one from the profile's path only if
 * there is none. A drag sets the spin, and lifting the finger lets ShowPlayer ease back over later
 * frames.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Widgets;

namespace Holdout.Game.Screens;

// The hero's model, and the finger that spins it.
public sealed partial class FUILobbyCtrl
{
    const float HeroScale = 320;
    const float HeroFadeSeconds = 0.15f;

    static readonly Quaternion FacingThePlayer = Quaternion.Euler(0, 180, 0);

    float showPlayerStartX;

    public SceneObject? weaponModel { get => field.OrNull(); private set; }

    /// <summary>
    /// Looked up on each use, so the touch handlers reach whichever hero is current and do nothing
    /// while there is none.
    /// </summary>
    ShowPlayer? Showman => weaponModel?.Get<ShowPlayer>();

    public void createPlayerModel(string modelPath, Graph holder)
    {
        // Must come before weaponModel is replaced, since HideHero acts on the model stored there.
        HideHero();
        UiRoot.Current.BringsWindowsToFront = true;
        weaponModel = holder.Host(CloneModel(modelPath)).Target;
        PoseHero(weaponModel);

        HeroTouchArea.TouchBegan.Set(ShowPlayerTouchMoveBegin);
        HeroTouchArea.TouchMoved.Set(ShowPlayerTouchMove);
        HeroTouchArea.TouchEnded.Set(ShowPlayerTouchMoveEnd);
        Showman?.UpdateGunWeapon();
    }

    public static void createGoldSceneBtnModel(string modelPath, Graph holder)
    {
        // The model needs a child named "Body", which takes the tilt and the scale; the root takes
        // only the place.
        var model = holder.Host(CloneModel(modelPath)).Target;
        model.LocalPosition = new Vector3(-7, 70, 1000);
        var body = model.Child("Body");
        body.LocalEulerAngles = new Vector3(13.5f, -150, 13);
        body.LocalScale = new Vector3(30);
    }

    public void ShowPlayerLevelUp() => Showman?.ShowPlayerLevelUp();

    static SceneObject CloneModel(string modelPath) => Assets.Load<SceneObject>(modelPath).Clone();

    static void PoseHero(SceneObject hero)
    {
        hero.LocalPosition = ShowPlayer.Place;
        hero.LocalRotation = FacingThePlayer;
        hero.LocalScale = new Vector3(HeroScale);
        // Activation comes last because ShowPlayer.OnActivated copies the object's rotation to the
        // body.
        hero.IsActive = true;
    }

    static void FadeHeroIn()
    {
        // A visible holder is left alone, so a repeated call does not restart the fade from zero.
        if (HeroHolder.Visible)
            return;

        HeroHolder.Visible = true;
        HeroHolder.Alpha = 0;
        HeroHolder.TweenAlpha(1, HeroFadeSeconds);
    }

    void HideHero() => weaponModel?.IsActive = false;

    void HideModels()
    {
        HideHero();
        showPartnerModel(false);
    }

    void ShowModels()
    {
        ShowHero();
        showPartnerModel(true);
    }

    void ShowHero()
    {
        if (weaponModel is null)
            createPlayerModel(Profile.showPlayerModelPath, HeroHolder);
        else
            PoseHero(weaponModel);
    }

    void ShowPlayerTouchMoveBegin(Touch touch)
    {
        showPlayerStartX = touch.Position.X;
        Showman?.startRotate = touch.Position.X;
        Showman?.NotRotateReset();
    }

    void ShowPlayerTouchMove(Touch touch)
    {
        // The spin follows the step since the last event, not the whole drag: from X 100 to 130 it
        // is -30 about the Y axis.
        Showman?.RoateData(showPlayerStartX - touch.Position.X);
        showPlayerStartX = touch.Position.X;
    }

    void ShowPlayerTouchMoveEnd() => Showman?.RotateReset();
}
