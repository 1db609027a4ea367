/*
 * Ties the view types of the investor, bank and transfer screens to the methods that build them,
 * and registers the floating transfer text under its prefab path; methods are handed over, not
 * finished nodes.
 */
namespace Kelm.Game.Investors;

public sealed class InvestorsContent : AreaContent
{
    public override void AddTemplates()
    {
        AddView(ViewType.InvestorsView, InvestorsTemplate.Build);
        AddView(ViewType.InvestorConfirmMessageBox, FirstSaleTemplate.Build);
        AddView(ViewType.HistoryView, HistoryTemplate.Build);
        AddView(ViewType.BankView, BankTemplate.Build);
        AddView(ViewType.BankNotify, BankFullTemplate.Build);
        AddView(ViewType.TransferWarningView, TransferWarningTemplate.Build);
        Resources.AddTemplate("Prefabs/Effects/MoveText", TransferTemplate.FloatingText);
    }
}
