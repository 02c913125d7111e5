global using System.Numerics;
global using Veltrane.Desktop.Drawing;
global using Veltrane.Engine;
global using Veltrane.Engine.Rendering;
global using Veltrane.Playtest;
