global using System.Globalization;
global using System.Text;
global using Microsoft.AspNetCore.Http;
global using Ostrel.LocalServices.Hosting;
global using Ostrel.LocalServices.Security;
global using Ostrel.LocalServices.State;
