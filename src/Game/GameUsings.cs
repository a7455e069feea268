// The game's own namespaces, seen by the game and by every project above it.
global using Game;
global using Game.Configs;
global using Game.Utilities;
