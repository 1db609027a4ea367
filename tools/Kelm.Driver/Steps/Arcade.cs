namespace Kelm.Driver;

/// <summary>Flying the runner, and getting into the car race.</summary>
public static class Arcade
{
    extension(GameDriver game)
    {
        /// <summary>From the open minigames window to the moment at which the rocket obeys.</summary>
        public PlayerMotor StartRunner()
        {
            game.Click("runner_tab");
            game.DoubleClick(game.Find<RaceScreen>().Parts.PlayGame);
            game.WaitUntil(() => game.All<PlayerMotor>() is [{ ButtonEnabled: false }] && !game.IsOpen(ViewType.LoadingView));
            return game.Find<PlayerMotor>();
        }

        /// <summary>Dashes at the middle of the next block of that colour, and returns the block.</summary>
        public Node DashAt(string color)
        {
            var (motor, track) = (game.Find<PlayerMotor>(), game.Find<SpawnManager>());
            game.WaitUntil(() => motor.HorizontalVelocity == 0);
            var ahead = track.ActiveTiles.Where(tile => tile.IsActive && tile.Position.Y > Meeting()).Take(3).ToList();
            var target = ahead.Find(tile => tile.Name == color);
            if (target is null)
            {
                // The track is random, and the rocket would stall waiting for a block that is far off.
                target = BlockTemplate.Tiles.First(tile => tile.Name == color).Instantiate(track.Node);
                target.Position = ahead[^1].Position;
                track.ReplaceTile(ahead[^1], target);
            }

            game.WaitUntil(() => Meeting() > target.Position.Y - 0.4f);
            game.ClickAt(default);
            return target;

            float Meeting() =>
                motor.Node.Position.Y + MathF.Abs(motor.Node.Position.X) * PlayerMotor.Speed / PlayerMotor.CrossingSpeed;
        }

        /// <summary>Loads the older car race, which no screen opens.</summary>
        public void OpenCarRace()
        {
            game.Services.RunCoroutine(game.Find<GameUI>().LoadScene(SceneIndex.CarRace, null));
            game.WaitUntil(() => game.Services.GameModeService.GameModeName == GameModeName.RaceGame);
            // Its start comes up by itself, once the scene has loaded, and takes no press at first.
            game.Wait(PressGuard.UnaskedSeconds);
        }
    }
}
