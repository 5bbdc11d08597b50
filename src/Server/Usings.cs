global using Caromancer.Game;
global using static Caromancer.Game.ServerHelper;
global using static Caromancer.Server.Refusal;
global using Tellmar;
global using Json = Caromancer.Engine.Json;
