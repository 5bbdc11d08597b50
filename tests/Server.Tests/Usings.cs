global using Caromancer.Game;
global using static Caromancer.Game.ServerHelper;
global using Json = Caromancer.Engine.Json;
