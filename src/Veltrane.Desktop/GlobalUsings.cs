global using System.Numerics;
global using Veltrane.Engine;
global using Veltrane.Engine.Devices;
global using Veltrane.Engine.Rendering;
global using Veltrane.Engine.Ui;
global using Texture = Veltrane.Engine.Rendering.Texture;
