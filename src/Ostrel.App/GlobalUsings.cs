global using System.Globalization;
global using System.Numerics;
global using Ostrel.App.Cloud;
global using Ostrel.App.Core;
global using Ostrel.App.Tours;
global using Ostrel.Platform.Scenes;
