using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>Shows a new player one lesson at a time. The screens tell it when a step has been taken.</summary>
public sealed partial class FUINewPlayerGuideCtl(UI_Panel_Lobby uiLobby) : IBattleGuide
{
    public const int AchievementsOpened = 2;
    public const int AchievementClaimed = 3;
    public const int GunPicked = 2;
    public const int GunEquipped = 3;
    public const int GunRaised = 4;
    public const int PartnersOpened = 2;
    public const int PartnerEquipped = 3;
    public const int PartnerRaised = 4;
    public const int TalentsAtRest = 1;
    public const int TalentsSlidingIn = 2;

    RunningLesson? running;

    /// <summary>The overlay that was shown last; it may be disposed.</summary>
    public UI_Panel_newPlayerTip? newPlayerGuide { get; private set; }

    /// <summary>The lesson of the overlay, until that is gone.</summary>
    public NewPlayerGuideStep? CurrentLesson { get => newPlayerGuide is { IsDisposed: false } ? field : null; private set; }

    /// <summary>What the player is asked to press, if a lesson is in view.</summary>
    public Widget? PointedControl => running?.Control;

    static PlayerInfo Profile => PlayerInfo.Instance;
    static FUILobbyCtrl Lobby => FUILobbyCtrl.Instance;

    /// <summary>Shows the first lesson that applies.</summary>
    public void ShowGuide() => _ = ShowStartGuide() || ShowChoiceBuffGuide() || ShowUseBuffGuide() || ShowMissionGuide()
        || ShowWeaponGuide() || ShowPartnerGuide() || ShowTalentGuide() || ShowGoldSceneGuide();

    /// <summary>A tab's finger stays: it goes when its tab is clicked.</summary>
    public void HideGuide() => newPlayerGuide?.Dispose();

    /// <summary>Marks a lesson as learned and hides the guide. False, and nothing happens, if it was learned before.</summary>
    public bool Finish(NewPlayerGuideStep lesson)
    {
        if (Profile.HasLearned(lesson))
            return false;

        Profile.Learn(lesson);
        HideGuide();
        return true;
    }

    /// <summary>The home tab ends the lesson about missions, guns or partners that was shown last.</summary>
    public void FinishTour()
    {
        var tour = (NewPlayerGuideStep)Profile.newPlayerGuidTime;
        if (IsTour(tour) && (tour != NewPlayerGuideStep.Partners || PartnerInfo.Instance.isFirstGetPartner))
            Finish(tour);
    }

    public void setMissonIndex(int index) => Select(NewPlayerGuideStep.Missions, newPlayerGuide?.m_missGuide.m_c1, index);

    public void setWeaponIndex(int index) => Select(NewPlayerGuideStep.Guns, newPlayerGuide?.m_WeaponGuide.m_c1, index);

    public void setPartnerIndex(int index)
    {
        if (PartnerInfo.Instance.isFirstGetPartner)
            Select(NewPlayerGuideStep.Partners, newPlayerGuide?.m_n206.m_c1, index);
    }

    public void setTalentIndex(int index) => Select(NewPlayerGuideStep.Talents, newPlayerGuide?.m_TalentGuide.m_c1, index);

    static void Select(NewPlayerGuideStep lesson, Controller? steps, int index)
    {
        if (!Profile.HasLearned(lesson))
            steps?.SelectedIndex = index;
    }

    static bool IsTour(NewPlayerGuideStep lesson) =>
        lesson is NewPlayerGuideStep.Missions or NewPlayerGuideStep.Guns or NewPlayerGuideStep.Partners;

    static byte? TabFingerOf(NewPlayerGuideStep lesson) => lesson switch
    {
        NewPlayerGuideStep.Missions => 0,
        NewPlayerGuideStep.Guns or NewPlayerGuideStep.Partners => 1,
        NewPlayerGuideStep.Talents => 2,
        _ => null,
    };

    /// <summary>False if the lesson is learned. One that is under way goes on where it is; any other gives way.</summary>
    bool Show(NewPlayerGuideStep lesson, Func<UI_Panel_newPlayerTip, Lesson> plan)
    {
        if (Profile.HasLearned(lesson))
            return false;
        if (CurrentLesson == lesson)
            return true;

        HideGuide();
        (newPlayerGuide, CurrentLesson) = (UI_Panel_newPlayerTip.CreateInstance(), lesson);
        running = new RunningLesson(newPlayerGuide, plan(newPlayerGuide));
        if (TabFingerOf(lesson) is { } finger)
            Lobby.showButtomAniTip(finger, true);
        if (IsTour(lesson))
            Profile.newPlayerGuidTime = (int)lesson;
        return true;
    }
}
