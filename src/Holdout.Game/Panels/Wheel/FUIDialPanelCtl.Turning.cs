using Holdout.Engine.Tweens;
using Holdout.Engine.Widgets;
using Holdout.Game.Battle;
using Holdout.Game.Core;

namespace Holdout.Game.Panels;

// The turn: fifteen times round at full speed, then the rest of the way in four ever slower quarters.
public sealed partial class FUIDialPanelCtl
{
    const string WheelMusic = "zhuanpan";
    const float FullTurn = 360;
    const float SectorAngle = 60;
    const float rotateAngel = 15 * FullTurn;

    static readonly (int Quarters, float Seconds, Ease Ease)[] Stages =
    [
        (0, 3f, Ease.Linear),
        (1, 0.1f, Ease.Linear),
        (2, 0.3f, Ease.Linear),
        (3, 1f, Ease.Linear),
        (4, 1.5f, Ease.OutQuad),
    ];

    /// <summary>The disc's rotation when it last came to rest.</summary>
    float startAngel;

    /// <summary>The disc is turning.</summary>
    bool isCheckShow;

    /// <summary>The highlight that is lit.</summary>
    Image? choiceImage;

    float oldTargetAngel => startAngel % FullTurn;

    Group PrizeRing => sectors[0].Group!;
    Controller LightsSpeed => panel.GetController("_turning")!;
    Transition PointerFlick => panel.GetTransition("_flick")!;

    /// <summary>Lights the sector under the pointer, which flicks as each new one comes by.</summary>
    public void showPointerPos()
    {
        if (isCheckShow && Light(HighlightOf(sectors[SectorAt(Disc.Rotation)])))
            PointerFlick.Play();
    }

    static int SectorAt(float rotation) =>
        (int)MathF.Ceiling(MathF.Abs(rotation % FullTurn) / SectorAngle - 0.5f) % (int)(FullTurn / SectorAngle);

    /// <summary>False if it was the lit one already.</summary>
    bool Light(Image? highlight)
    {
        if (highlight == choiceImage)
            return false;

        choiceImage?.Alpha = 0;
        choiceImage = highlight;
        choiceImage?.Alpha = 1;
        return true;
    }

    void UpdateStart()
    {
        if (!updateStartBtnData())
            return;

        SetBusy(true);
        SetTurning(true);
        Light(null);
        getRewardData = DrawPrize(Prizes.Values);
        isPrizeDue = true;

        var targetAngel = (getRewardData.sequence - 1) * SectorAngle;
        PlayStage(0, inverAngel: (targetAngel - oldTargetAngel + FullTurn) / 4);
    }

    void SetTurning(bool isTurning)
    {
        isCheckShow = MyGameManager.instance.startCheckDia = isTurning;
        LightsSpeed.SelectedIndex = isTurning ? 1 : 0;
        AudioManager.audioManagerSingleton.playSoundUseBGAudio(isTurning, isLoop: isTurning, WheelMusic);
    }

    /// <param name="inverAngel">A quarter of the way that is left after the fast turns.</param>
    void PlayStage(int stage, float inverAngel)
    {
        var (quarters, seconds, ease) = Stages[stage];
        var end = startAngel + rotateAngel + quarters * inverAngel;
        Tween.Value(Disc, Disc.Rotation, end, seconds, (disc, angle) => disc.Rotation = PrizeRing.Rotation = angle)
            .Eased(ease)
            .OnComplete(() =>
            {
                if (stage + 1 < Stages.Length)
                    PlayStage(stage + 1, inverAngel);
                else
                    ComeToRest(end);
            });
    }

    void ComeToRest(float rotation)
    {
        startAngel = rotation;
        SetTurning(false);
        showTransionResult(oldTargetAngel);
    }

    void showTransionResult(float angle)
    {
        var sector = sectors[SectorAt(angle)];
        Light(HighlightOf(sector));
        sector.m_t0.Play(updateResult);
    }
}
