// The game's own namespaces, seen by the game and by every project above it.
global using Game;
