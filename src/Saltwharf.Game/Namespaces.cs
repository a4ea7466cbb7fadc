namespace Saltwharf.Game.Boosters { public static class BoostersNamespace; }
namespace Saltwharf.Game.Characters { public static class CharactersNamespace; }
namespace Saltwharf.Game.Core { public static class CoreNamespace; }
namespace Saltwharf.Game.Sea { public static class SeaNamespace; }
namespace Saltwharf.Game.Tasks { public static class TasksNamespace; }
namespace Saltwharf.Game.Trade { public static class TradeNamespace; }
