namespace Kelm.Driver;

/// <summary>Getting into the minigames, and flying the runner.</summary>
public static class Arcade
{
    extension(GameDriver game)
    {
        /// <summary>Clicks, and presses again before any scene has had the time to load or unload.</summary>
        public void DoubleClick(Button button)
        {
            game.Click(button);
            button.Press();
        }

        public MiniGamesScreen OpenGames()
        {
            game.WaitUntil(() => game.Nodes("mini_games").Exists(node => game.CanClick(node)));
            game.Click("mini_games");
            game.Wait(0.4);
            return game.Find<MiniGamesScreen>();
        }

        /// <summary>From the open minigames window to the moment at which the rocket obeys.</summary>
        public PlayerMotor StartRunner()
        {
            game.Click("runner_tab");
            game.DoubleClick(game.Find<RaceScreen>().Parts.PlayGame);
            game.WaitUntil(() => game.All<PlayerMotor>() is [{ ButtonEnabled: false }] && !game.IsOpen(ViewType.LoadingView));
            return game.Find<PlayerMotor>();
        }

        /// <summary>Waits until a dash would meet the middle of a block of that colour, and dashes. Returns the block.</summary>
        public Node DashAt(string colour)
        {
            var (motor, track) = (game.Find<PlayerMotor>(), game.Find<SpawnManager>());
            Node? target = null;
            game.WaitUntil(() => (target = track.ActiveTiles.FirstOrDefault(IsInLine)) is not null, what: $"a {colour} block");
            game.ClickAt(default);
            return target!;

            bool IsInLine(Node tile)
            {
                var from = motor.Node.Position;
                float meeting = from.Y + MathF.Abs(from.X) * PlayerMotor.Speed / PlayerMotor.CrossingSpeed;
                return tile.Name == colour && tile.IsActive && motor.HorizontalVelocity == 0
                    && MathF.Abs(tile.Position.Y - meeting) < 0.5f;
            }
        }

        /// <summary>Loads the older car race, which no screen opens.</summary>
        public void OpenCarRace()
        {
            game.Services.RunCoroutine(game.Find<GameUI>().LoadScene(3, null));
            game.WaitUntil(() => game.Services.GameModeService.GameModeName == GameModeName.RaceGame);
            game.Wait(0.4);
        }
    }
}
