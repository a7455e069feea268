// Every project above the engine sees all of it.
global using Engine;
global using Engine.Audio;
global using Engine.Cameras;
global using Engine.Injection;
global using Engine.Input;
global using Engine.Particles;
global using Engine.Rendering;
global using Engine.Tweening;
global using Engine.UI;
global using R3;
