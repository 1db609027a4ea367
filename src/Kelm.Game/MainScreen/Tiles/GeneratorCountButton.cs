/*
 * Cycles a buy quantity through 1, 10, 100 and MAX and turns it into an offer for one generator.
 * Setup must run first: it sets the id that the lookups use, restores the saved choice and
 * announces it. Each click goes through SetState, which updates the label, raises an event with a
 * fresh offer and stores the choice on the generator. GetBuyInfo prices the current choice against
 * present cash and units.
 */
namespace Kelm.Game.MainScreen;

/// <summary>Chooses how many units a tile's buy button buys.</summary>
public sealed class GeneratorCountButton : GameBehaviour
{
    private static readonly string Times = "x".Colored(MainScreenPalette.QuantitySign);

    public required Button Button { get; init; }
    public required Label ButtonText { get; init; }
    public GeneratorButtonState State { get; private set; } = GeneratorButtonState.State_1;
    public int StateInt => (int)State;
    public int GeneratorId { get; private set; }

    private GeneratorInfo Generator => GenerationService.GetGetenerator(GeneratorId);

    private GeneratorButtonState NextState => State switch
    {
        GeneratorButtonState.State_1 => GeneratorButtonState.State_10,
        GeneratorButtonState.State_10 => GeneratorButtonState.State_100,
        GeneratorButtonState.State_100 => GeneratorButtonState.MAX,
        _ => GeneratorButtonState.State_1,
    };

    public void Setup(int generatorId)
    {
        GeneratorId = generatorId;
        Button.OnClick(() => SetState(NextState, isForceEvent: false));
        var saved = (GeneratorButtonState)Generator.BuyCountButtonState;
        // A saved number that is no enum value, such as 5, falls back to 1. Forcing the event
        // gives listeners an offer even when the restored state equals the initial one.
        SetState(Enum.IsDefined(saved) ? saved : GeneratorButtonState.State_1, isForceEvent: true);
    }

    public void SetState(GeneratorButtonState newState, bool isForceEvent)
    {
        ButtonText.Text = Times + (newState == GeneratorButtonState.MAX ? "MAX" : ((int)newState).ToString());
        if (newState != State || isForceEvent)
        {
            // State changes before the event because GetBuyInfo reads it.
            State = newState;
            GameEvents.OnGeneratorButtonStateChanged(GeneratorId, GetBuyInfo());
        }

        Generator.SetBuyCountButtonState(StateInt);
    }

    public BuyInfo GetBuyInfo()
    {
        var owned = Services.TransportService.GetUnitTotalCount(GeneratorId);
        var cash = Player.CompanyCash.Value;
        var isMax = State == GeneratorButtonState.MAX;
        var count = isMax ? GenerationService.GetMaxNumberBuyable(cash, owned, Generator) : StateInt;
        var price = GenerationService.CalculatePrice(Math.Max(1, count), owned, Generator);
        // With MAX and cash for none, count is 0: the offer then shows one unit at its price, but
        // is not allowed.
        return new BuyInfo(Math.Max(1, count), price, isMax ? count >= 1 : cash >= price);
    }
}

/// <summary>The value is the number of units bought, except for <see cref="MAX"/>.</summary>
public enum GeneratorButtonState
{
    MAX = 0,
    State_1 = 1,
    State_10 = 10,
    State_100 = 100,
}
