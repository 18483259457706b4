using System.Globalization;
using Holdout.Engine.Widgets;
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>Celebrates an order that has been paid for and given already.</summary>
static class OrderUpPopup
{
    const string Fanfare = "kbx";

    /// <summary>Gives the card, for the caller to put a picture or a model on.</summary>
    /// <param name="gains">"Label+12" or "Label+12#Label+30".</param>
    public static UI_Component100_orderPopup Open(int newOrder, string gains)
    {
        var popup = UI_Component96_upOrder.CreateInstance().ShowFullScreen();
        var card = popup.m_n8;
        var (stars, closeButton) = (card.m_n19, card.m_n7);
        var parts = gains.Split('#');

        stars.Url = UpgradeLook.Stars(newOrder);
        card.m_lv1.Text = $"{newOrder - 1}";
        card.m_lv2.Text = $"{newOrder}";
        ShowGain(parts[0], card.m_n5, card.m_crit);
        ShowGain(parts.ElementAtOrDefault(1) ?? "", card.m_n6, card.m_critDam);
        closeButton.Clicked.Add(() => popup.CloseOnce(popup.m_t0, popup.Dispose));
        AudioManager.Play(Fanfare, UpgradeLook.Volume);
        return card;
    }

    /// <summary>A gain in another form is shown as it stands.</summary>
    static void ShowGain(string gain, TextField label, TextField amount) => (label.Text, amount.Text) =
        gain.Split('+') is [var name, var digits] && int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? (name, "+" + MyTools.getGoldFormat(number))
            : (gain, "");
}
