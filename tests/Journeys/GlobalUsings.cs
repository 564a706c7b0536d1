global using System.Globalization;
global using System.Numerics;
global using Ostrel.App.Core;
global using Ostrel.Dev;
global using Ostrel.LocalServices;
global using Ostrel.Platform.Devices;
global using Ostrel.Platform.Scenes;
