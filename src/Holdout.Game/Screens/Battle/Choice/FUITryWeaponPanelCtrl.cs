/*
 * Fills the third card from what TryManager.GenerateTryWeapon draws: a partner's icon, the fixed
 * gun picture, or nothing, in which case the card is hidden and the others move over. The
 * constructor only dresses the card; FUIChooseBuffCtrl handles the taps on it. TryWeapon and
 * SkipTryWeapon both end in StartBattle, which restarts time and disposes of the panel.
 */
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Package1;

namespace Holdout.Game.Screens;

/// <summary>The third card of the offer: a gun or a partner on trial. Without either, the other two cards close ranks.</summary>
public sealed class FUITryWeaponPanelCtrl
{
    const string GunChangePicture = "ui://fe0af58aoc8f2pg";

    readonly UI_ChooseBuff hirePanel;

    public FUITryWeaponPanelCtrl(UI_ChooseBuff m_hirePanel)
    {
        hirePanel = m_hirePanel;
        switch (TryManager.Instance.GenerateTryWeapon())
        {
            case TryType.Partner:
                var picture = $"ui://Package1/{TryManager.Instance.partnerBaseInfoData!.iconUrl}";
                Show(picture, GameLanguage.Pick("Summon Partner", "伙伴召唤", "夥伴召喚"));
                break;
            case TryType.GunWeapon:
                Show(GunChangePicture, GameLanguage.Pick("Replace the gun", "枪械更换", "槍械更換"));
                break;
            default:
                LeaveOut();
                break;
        }
    }

    public void TryWeapon() => StartBattle(withTrialPartner: true);

    public void SkipTryWeapon()
    {
        TryManager.Instance.TryWeaponOver();
        StartBattle(withTrialPartner: false);
    }

    /// <summary>
    /// The widgets numbered 2 here belong to m_buff3, not to the second card.
    /// </summary>
    void Show(string picture, string description)
    {
        hirePanel.m_buff3.m_buffLoader2.Url = picture;
        hirePanel.m_buff3.m_descript2.Text = description;
    }

    void LeaveOut()
    {
        hirePanel.m_buff3.Visible = hirePanel.m_choiceBuf3.Visible = false;
        // Half the spacing centres the remaining pair: cards at 100, 300 and 500 give a shift of
        // 100, so the two end at 200 and 400. It is worked out before the loop because the loop
        // moves m_buff2.
        var shift = (hirePanel.m_buff3.X - hirePanel.m_buff2.X) / 2;
        Widget[] others = [hirePanel.m_buff1, hirePanel.m_buff2, hirePanel.m_choiceBuf1, hirePanel.m_choiceBuf2];
        foreach (var widget in others)
            widget.X += shift;
    }

    void StartBattle(bool withTrialPartner)
    {
        GameTime.Scale = 1;
        EnemyManager.Instance.ShowReadyGo();
        Player.Instance.HandlePartner(withTrialPartner);
        hirePanel.Dispose();
    }
}
