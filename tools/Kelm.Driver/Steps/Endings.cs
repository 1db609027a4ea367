namespace Kelm.Driver;

/// <summary>The two ways in which a player ends a company by pointer: the sale to investors and the final flight.</summary>
public static class Endings
{
    extension(GameDriver game)
    {
        /// <summary>Earns enough for a first sale of 15 000 securities, with a bus and two tries, and opens the offer.</summary>
        public InvestorsAvailableView OpenFirstOffer()
        {
            game.Own(KelmConst.BusId);
            game.Give(Currency.CreateCompanyCash(1e10));
            game.RaiseStatusTo(2);
            return game.OpenInvestors().InvestorsAvailableView;
        }

        /// <summary>Takes the first offer, closes the box that explains it and waits out the reload.</summary>
        public void MakeFirstSale()
        {
            game.Click(game.OpenFirstOffer().SellButton);
            game.Wait(1);
            game.Click(game.Find<InvestorConfirmMessageBox>().CloseButton);
            game.WaitForReload();
        }

        /// <summary>Builds the ship for free, starts it and collects the reward, which sets off a reload.</summary>
        public void WinGame()
        {
            foreach (var module in game.Services.Modules.Modules)
                game.BuildModule(module.Id);
            game.WaitToClick("planets");
            game.Click("planets");
            game.Wait(1);
            game.Click(game.Find<PlanetsView>().StartShipButton);
            game.Wait(0.5);
            game.Click(game.Find<EndGameView>().GetRewardButton);
        }
    }
}
