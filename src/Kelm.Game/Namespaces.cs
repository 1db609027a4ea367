#pragma warning disable IDE0161
// PENDING(lead): goes once every area has a type.
namespace Kelm.Game.Console { internal static class ConsoleMarker; }
namespace Kelm.Game.Data { internal static class DataMarker; }
namespace Kelm.Game.Economy { internal static class EconomyMarker; }
namespace Kelm.Game.Foundation { internal static class FoundationMarker; }
namespace Kelm.Game.Investors { internal static class InvestorsMarker; }
namespace Kelm.Game.MainScreen { internal static class MainScreenMarker; }
namespace Kelm.Game.Minigames { internal static class MinigamesMarker; }
namespace Kelm.Game.Profile { internal static class ProfileMarker; }
namespace Kelm.Game.Scenes { internal static class ScenesMarker; }
namespace Kelm.Game.Staff { internal static class StaffMarker; }
namespace Kelm.Game.Store { internal static class StoreMarker; }
namespace Kelm.Game.Theme { internal static class ThemeMarker; }
namespace Kelm.Game.Tutorial { internal static class TutorialMarker; }
namespace Kelm.Game.Views { internal static class ViewsMarker; }
