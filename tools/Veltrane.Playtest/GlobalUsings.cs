global using System.Numerics;
global using Veltrane.Content.Maps;
global using Veltrane.Engine;
global using Veltrane.Engine.Devices;
global using Veltrane.Engine.Ui;
global using Veltrane.Game.Core;
global using Veltrane.Game.Panels;
