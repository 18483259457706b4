/*
 * Plays the talent roulette for a result that is already settled: the caller passes the index and
 * the flashing is only for show. ShowUpgradeRandomAni lights random rim cells for about four
 * seconds, Land then highlights the real cell, fills the result card and blows the cell up with a
 * firework. When that tween completes, the card replaces the wheel and the spin counts as over.
 * CloseUpgradeSucess brings the cell and the wheel back.
 */
using System.Numerics;
using Holdout.Engine;
using Holdout.Engine.Scheduling;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;

namespace Holdout.Game.Panels;

// The roulette, its landing and the result card.
public sealed partial class FUIPlayerPropertyCtl
{
    const string particleName = "FireworkYellow";
    const string FlashSound = "button_click_sound";
    const string LandingSound = "kbx";
    const float RouletteSeconds = 4;
    const float SlowFlash = 0.15f;
    const float FastFlash = 0.05f;
    const float LandingSeconds = 1;
    const float LandingScale = 2;
    const float FireworkScale = 100;

    static readonly Vector3 FireworkPlace = new(49, 7.3f, 0);

    Routine? roulette;

    /// <summary>From the payment until the result card shows.</summary>
    public bool IsSpinning => roulette is not null;

    IEnumerable<Wait> ShowUpgradeRandomAni(int index)
    {
        var (time, wait) = (RouletteSeconds, SlowFlash);
        TalentCell? lit = null;
        do
        {
            time -= wait;
            // Flashes every 0.15 seconds at first, every 0.05 while between three and two seconds
            // remain, then slowly again. From 4, the seventh flash is the first fast one, at 2.95.
            wait = time is > 2 and < 3 ? FastFlash : SlowFlash;
            // Leaves out the cell that is lit now, so the light visibly moves at each step.
            lit = Light(Rng.Decor.Pick([.. itemList.Take(RimCount).Where(cell => cell != lit)]), lit);
            AudioManager.Play(FlashSound, UpgradeLook.Volume);
            yield return Wait.Seconds(wait);
        }
        while (time > 0);

        Land(index, Light(itemList[index], lit));
    }

    static TalentCell Light(TalentCell cell, TalentCell? before)
    {
        // The old cell is switched off before the new one is switched on. When the landing cell is
        // the one already lit, the reverse order would leave it dark.
        before?.Highlight.Visible = false;
        cell.Highlight.Visible = true;
        return cell;
    }

    void Land(int index, TalentCell cell)
    {
        FillResult(index);
        AudioManager.Play(LandingSound, UpgradeLook.Volume);

        var firework = cell.FireworkHolder.Host(Pool.Take($"Prefabs/{particleName}"));
        firework.Target.LocalPosition = FireworkPlace;
        firework.Target.LocalScale = new Vector3(FireworkScale);
        firework.Target.IsActive = true;

        // Raises the cell above its siblings while it grows to double size and fades out.
        cell.View.SortingOrder = 1;
        cell.View.TweenAlpha(0, LandingSeconds);
        cell.View.TweenScale(new Vector2(LandingScale), LandingSeconds).OnComplete(() =>
        {
            firework.Dispose();
            cell.Highlight.Visible = false;
            // The handlers carry this spin's index, so they are bound again after each landing.
            OkButton.Clicked.Set(() => CloseUpgradeSucess(index));
            CloseButton.Clicked.Set(() => CloseUpgradeSucess(index));
            ShowResult(true);
            // Ends IsSpinning, and does so only once the card is up.
            roulette = null;
            UpdateTalentView();
        });
    }

    void FillResult(int index)
    {
        // The level read here already includes the upgrade, so a level of 3 shows as 2 to 3. At 0
        // there is no earlier level, and the card is left as it was.
        var level = Talents.getPropLevelByType(index);
        if (level <= 0)
            return;

        OldLevelText.Text = $"{level - 1}";
        NewLevelText.Text = $"{level}";
        ResultIcon.Url = UpgradeLook.Picture($"{(PropertyType)index}");
        ResultName.Text = PlayerPropertyInfo.GetPropertyName(index);
        ResultEffect.SelectedIndex = index;
        if (Talents.getCurrentPropertyByType(index) is { Length: > 0 } current)
            ResultValues.Text = $"{current}({Talents.getNextLvPropertyByType(index)})";
    }

    void CloseUpgradeSucess(int index)
    {
        // Undoes what Land did to the cell; without it the cell would stay transparent, doubled in
        // size and on top.
        var view = itemList[index].View;
        (view.Scale, view.Alpha, view.SortingOrder) = (Vector2.One, 1, 0);
        ShowResult(false);
    }

    /// <summary>
    /// Wheel and card exclude each other, and the controller's page must follow the same flag.
    /// </summary>
    void ShowResult(bool isShown)
    {
        Wheel.Visible = !isShown;
        panel.m_UpgradeResult.Visible = isShown;
        panel.m_c1.SelectedIndex = isShown ? 1 : 0;
    }
}
