global using System.Globalization;
global using System.Numerics;
global using Ostrel.Platform.Devices;
global using Ostrel.Platform.Net;
global using Ostrel.Platform.Rendering;
global using Ostrel.Platform.Scenes;
global using Ostrel.Platform.Storage;
