global using Caromancer.App;
global using Caromancer.Dev;
global using Caromancer.Engine;
global using Caromancer.Engine.Ui;
global using Caromancer.Game;
global using Caromancer.Server;
global using Tellmar;
