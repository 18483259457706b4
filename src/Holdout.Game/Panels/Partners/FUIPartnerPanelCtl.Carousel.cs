using Holdout.Engine.Widgets;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

// Turning the carousel, by its arrows or by holding a swipe.
public sealed partial class FUIPartnerPanelCtl
{
    const int LastPosition = 3;
    const int CardsShown = 3;
    const float StepSeconds = 0.25f;

    /// <summary>The carousel's position, from 0.</summary>
    int clickRightNum;

    float lastX;
    bool isLeft;

    /// <summary>The position of the card left of the middle; -1 when a blank stands there.</summary>
    int showFirstPartnerId => clickRightNum - 1;

    /// <summary>From the first position to the last, one segment a step.</summary>
    Transition TurnRight => Carousel.m_t0;

    /// <summary>From the last position to the first.</summary>
    Transition TurnLeft => Carousel.m_t1;

    public void onRightBtnClick()
    {
        if (clickRightNum < LastPosition)
            Step(TurnRight, segment: clickRightNum, to: clickRightNum + 1);
    }

    public void onLeftBtnClick()
    {
        if (clickRightNum > 0)
            Step(TurnLeft, segment: LastPosition - clickRightNum, to: clickRightNum - 1);
    }

    void BindCarousel()
    {
        BindArrow(panel.m_right, TurnRight, onRightBtnClick);
        BindArrow(panel.m_left, TurnLeft, onLeftBtnClick);
        panel.m_HuaDong.TouchBegan.Add(onTouchMoveBegin);
        panel.m_HuaDong.TouchMoved.Add(onTouchMove);
        panel.m_HuaDong.TouchEnded.Add(onTouchMoveEnd);
        ShowArrows();
    }

    static void BindArrow(Button arrow, Transition turn, Action step) => arrow.Clicked.Add(() =>
    {
        if (!turn.IsPlaying)
            step();
    });

    void Step(Transition turn, int segment, int to)
    {
        TurnRight.Stop();
        TurnLeft.Stop();
        clickRightNum = to;

        // The card that leaves stays until it has slid off the screen.
        modelWrapperList.ForEach(card => card.Visible = true);
        turn.PlayPart(segment * StepSeconds, (segment + 1) * StepSeconds, HideFarCards);
        ShowArrows();
        updateMiddlePartnerInfo();
    }

    void HideFarCards()
    {
        foreach (var (position, card) in modelWrapperList.Index())
            card.Visible = position - showFirstPartnerId is >= 0 and < CardsShown;
    }

    void ShowArrows()
    {
        panel.m_left.Greyed = clickRightNum == 0;
        panel.m_right.Greyed = clickRightNum == LastPosition;
    }

    void onTouchMoveBegin(Touch touch)
    {
        lastX = touch.Position.X;
        MyTools.Instance.initMovePartnerData();
    }

    void onTouchMove(Touch touch)
    {
        if (touch.Position.X != lastX)
            isLeft = touch.Position.X > lastX;
    }

    static void onTouchMoveEnd() => MyTools.Instance.isMovePartner = false;

    void getToolsEventData(string name, object? data)
    {
        if (name == MyTools.eventName_movePartnerUI)
            touchMove();
    }

    void touchMove()
    {
        if (isLeft)
            onLeftBtnClick();
        else
            onRightBtnClick();
    }
}
