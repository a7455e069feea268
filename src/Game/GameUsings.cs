// The game's own namespaces, seen by the game and by every project above it.
global using Game;
global using Game.Advertising;
global using Game.Analytics;
global using Game.Configs;
global using Game.Core;
global using Game.Fx;
global using Game.Hero;
global using Game.Human;
global using Game.IAP;
global using Game.Input;
global using Game.Installers;
global using Game.Island;
global using Game.Managers;
global using Game.Profiles;
global using Game.Tools;
global using Game.UI;
global using Game.Utilities;
