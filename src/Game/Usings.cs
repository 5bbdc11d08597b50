global using Caromancer.Engine;
global using Caromancer.Engine.Ui;
global using Caromancer.Game;
global using Fsm;
global using Login;
global using QRVSDK;
global using Tellmar;
global using TellmarAd;
