namespace Kelm.Driver;

/// <summary>Arranges a game through its services, so that a test need not play up to the point it is about.</summary>
public static class Shortcuts
{
    // Generator states, tiles and buttons follow the wallet on half-second timers.
    private const double SettleSeconds = 0.6;

    extension(GameDriver game)
    {
        /// <summary>Adds company cash that does not count as earned, so it draws no investors and no random events.</summary>
        public void GiveCash(double amount)
        {
            game.Player.SetCompanyCash(game.CompanyCash + amount);
            game.Wait(SettleSeconds);
        }

        public void GiveCoins(int amount) => game.Give(Currency.CreateCoins(amount));

        /// <summary>Adds prices or rewards in any currency. Company cash added this way counts as earned.</summary>
        public void Give(params Currency[] amounts)
        {
            game.Player.AddCurrencies(amounts);
            game.Wait(SettleSeconds);
        }

        /// <summary>Researches a generator and tops its fleet up to the count, free and without experience.</summary>
        public GeneratorInfo Own(int id, int count = 1)
        {
            var units = game.Services.TransportService;
            game.Services.GenerationService.Research(id);
            units.AddLiveUnits(id, Math.Max(0, count - units.GetUnitTotalCount(id)));
            game.Frames();
            return game.Services.GenerationService.GetGetenerator(id);
        }

        /// <summary>Hires a generator's manager for free, and tops its fleet up to the count.</summary>
        public GeneratorInfo Hire(int id, int count = 1)
        {
            var generator = game.Own(id, count);
            game.Services.ManagerService.HireManagerFree(id);
            game.Frames();
            return generator;
        }

        /// <summary>Launches from planet to planet, each with its reset, and waits out the reloads.</summary>
        public void GoToPlanet(int id)
        {
            while (game.Services.PlanetService.CurrentPlanet.Id < id)
            {
                game.Services.PlanetService.ForceSetOpened(game.Services.PlanetService.NextPlanetId);
                game.WaitForReload();
            }
        }

        /// <summary>Adds the status points missing for that level. Each level gained brings tries at a sale.</summary>
        public void RaiseStatusTo(int level) => game.Player.AddStatusPoints(
            game.Tables.PersonalImprovements.GetPointsForStatusLevel(level) - game.Player.StatusPoints);

        /// <summary>Builds a ship module for free, wherever it is sold.</summary>
        public void BuildModule(int id) => game.Services.Modules.GetModule(id)!.SetState(ShipModuleState.Opened);

        /// <summary>Keeps the random events away from a test that earns a lot and counts its cash.</summary>
        public void HoldOffEvents() => LocalData.NextEventTime = game.Clock.Now.DateTime.AddYears(100);

        /// <summary>Stays away, and closes the popup that greets a player after a long time.</summary>
        public void ComeBackAfter(TimeSpan time)
        {
            game.BeAway(time);
            game.Wait(2);
            game.CloseViews();
        }

        /// <summary>Also holds off the request for a rating and the invitation to the sibling game.</summary>
        public void HoldOffPopups()
        {
            game.HoldOffEvents();
            game.Find<RateService>().LoadSave(new RateServiceSave { isRateCompleted = true });
            game.Find<WQZADService>().LoadSave(new WQZADServiceSave { isComplete = true });
        }

        /// <summary>Lays a tree that no scene holds over the game, and returns the layer to destroy afterwards.</summary>
        public Node Overlay(INodeHolder screen) => Stage.Add(Kit.Layer("Overlay", Layers.OverScenes).Add(screen));

        /// <summary>Removes every open screen and popup, leaving the main screen.</summary>
        public void CloseViews()
        {
            foreach (var view in ViewPaths.Types.Except([ViewType.MenuFooterView]))
                game.Views.Remove(view);
            game.Frames();
        }
    }
}
