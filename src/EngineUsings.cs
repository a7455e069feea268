// Every project above the engine sees all of it.
global using Engine;
global using Engine.Injection;
global using Engine.Input;
global using Engine.Tweening;
global using R3;
