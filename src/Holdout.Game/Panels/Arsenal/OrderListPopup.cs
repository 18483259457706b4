/*
 * Builds a full-screen popup from a list of gain texts: Open fills the header from the reached
 * order, and Row makes one line per order, styled by whether that order is reached.
 */
using Holdout.Game.Core;
using Holdout.Game.Ui;
using Package1;

namespace Holdout.Game.Panels;

/// <summary>Lists what each order of a gun or partner gives, with those reached picked out.</summary>
static class OrderListPopup
{
    /// <param name="gains">By order from 0: one or two gains, parted by '#'.</param>
    public static void Open(string name, int reachedOrder, IReadOnlyList<string> gains)
    {
        var popup = UI_Component94_order.CreateInstance().ShowFullScreen();
        popup.m_btn_close.Clicked.Add(popup.Dispose);
        popup.m_weaponName.Text = name;
        popup.m_orderLv.Text = UpgradeLook.OrderLabel(reachedOrder);
        popup.m_orderIcon.Url = UpgradeLook.Stars(reachedOrder);

        // Entry 0 gets no row, so six entries give rows for orders 1 to 5.
        for (var order = 1; order < gains.Count; order++)
            popup.m_orderList.AddChild(Row(order, gains[order].Split('#'), isReached: order <= reachedOrder));
    }

    static UI_Component95_orderItem Row(int order, string[] gains, bool isReached)
    {
        var row = UI_Component95_orderItem.CreateInstance();
        row.m_bg.Visible = isReached;
        row.m_mask.Visible = !isReached;
        row.m_itemName.Text = Colored(GameLanguage.Pick("order", "阶数", "階數") + order);
        // "A+12#B+30" fills the two paired fields, while a text without '#' goes into m_crit2
        // alone. Parts after the second are ignored.
        if (gains is [var first, var second, ..])
        {
            row.m_crit.Text = Colored(first);
            row.m_critDamage.Text = Colored(second);
        }
        else
        {
            row.m_crit2.Text = Colored(gains[0]);
        }

        return row;

        // The colour is written as text markup and just for reached orders, so the others keep the
        // colour of their field.
        string Colored(string text) => isReached ? $"[color=#FFE468]{text}[/color]" : text;
    }
}
