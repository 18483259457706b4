using Holdout.Engine.Widgets;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>One talent on the wheel. The seven components differ in their members' names, but not in their order.</summary>
public sealed class TalentCell(Container view)
{
    public Container View => view;
    public Widget Medal => view.Children[0];
    public Widget Highlight => view.Children[1];
    public TextField LevelText => Badge.m_n0;
    public Graph FireworkHolder => Badge.m_n128;
    public UI_TalentTips Tip => (UI_TalentTips)view.Children[3];
    public TextField Caption => (TextField)view.Children[4];

    UI_Component34_talentPart Badge => (UI_Component34_talentPart)view.Children[2];

    /// <summary>The cell comes to the front with its tip, which overlaps the neighbours.</summary>
    public void ShowTip(bool isShown)
    {
        Tip.Visible = isShown;
        view.SortingOrder = isShown ? 1 : 0;
    }
}
