// Every project above the engine sees all of it.
global using Engine;
global using R3;
