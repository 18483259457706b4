using Holdout.Game.Core;
using Holdout.Game.Ui;

namespace Holdout.Game.Panels;

/// <summary>Why a step cannot be taken now. Buttons, marks and actions all ask the same rule, so they never disagree.</summary>
public sealed record Refusal(string Text)
{
    public static Refusal Tip(int id, string suffix = "") => new(TipText.Get(id) + suffix);

    public void Show() => ShowTipsManager.Instance.ShowTips(Text);
}
