using System.Text.Json.Serialization;

namespace Kelm.Game.Foundation;

/// <summary>The older player record, stored whole under a key of its own beside the services' records.</summary>
public sealed class PlayerData
{
    public const string Key = "playerData";

    /// <summary>The day of the daily bonus's week, 0 to 6.</summary>
    public int ConsecutiveDaysEntered { get; set; }

    public DateTime CurrentOfferExpires { get; set; }
    public bool DailyBonusGathered { get; set; }
    public DateTime DateOfferClicked { get; set; }

    /// <summary>Starts of the game scene so far.</summary>
    public int SessionCount { get; set; }

    public int CurrentPromotionIndex { get; set; }
    public FlashSaleItem? CurrentFlashSale { get; set; }
    public bool FreeCoinsFB { get; set; }
    public bool FreeCoinsTW { get; set; }
    public double StoredMaxBalance { get; set; } = 4;
    public double LastPauseBalance { get; set; }
    // Written by this version only: the older one's record under this key has other members, and perhaps none of these.
    [OlderSavesLack(MarksTheOlderRecord = true)]
    [DamagedAs(true)]
    public bool LocalDataPorted { get; set; }

    /// <summary>A factor on all income, raised for a moment by the boost button. Never taken from the store.</summary>
    public double TempMultiplier { get; set; } = 1;

    public int GameFinished { get; set; }

    [JsonPropertyName("rewardedVideoAchievmentStatus")]
    public RewardedVideoAchievmentStatus RewardedVideoAchievmentStatus { get; set; } = new();

    [JsonIgnore]
    public bool IsLoaded { get; private set; }

    /// <summary>A missing or unreadable text keeps the current values.</summary>
    public void Load()
    {
        IsLoaded = true;
        if (StoredRecord.Read<PlayerData>(Key) is not { } stored)
            return;

        LastPauseBalance = stored.LocalDataPorted ? stored.LastPauseBalance : OLD_LocalData.LastPauseBalance;
        LocalDataPorted = true;
        FreeCoinsFB = stored.FreeCoinsFB;
        FreeCoinsTW = stored.FreeCoinsTW;
        GameFinished = stored.GameFinished;
        CurrentFlashSale = stored.CurrentFlashSale;
        CurrentPromotionIndex = Math.Max(0, stored.CurrentPromotionIndex);
        SessionCount = stored.SessionCount;
        ConsecutiveDaysEntered = stored.ConsecutiveDaysEntered;
        CurrentOfferExpires = stored.CurrentOfferExpires;
        DailyBonusGathered = stored.DailyBonusGathered;
        DateOfferClicked = stored.DateOfferClicked;
        RewardedVideoAchievmentStatus = stored.RewardedVideoAchievmentStatus ?? new();
    }

    /// <summary>A copy that shares nothing with this record, so that another thread can write it.</summary>
    public PlayerData Copy()
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.CurrentFlashSale = CurrentFlashSale?.Copy();
        copy.RewardedVideoAchievmentStatus = RewardedVideoAchievmentStatus.Copy();
        return copy;
    }

    /// <summary>Writes this record and every service's to disk.</summary>
    public void Save()
    {
        if (Cheats.NoPrefSave)
            return;

        // Like the services' records, it is never overwritten before it was read, and is written from a copy.
        if (IsLoaded)
        {
            var record = Copy();
            Prefs.SetStringLater(Key, () => Json.Write(record));
        }
        if (GameServices.InstanceOrNull?.SaveService is { } saves)
            saves.SaveAll();
        else
            Prefs.Flush();
    }
}
