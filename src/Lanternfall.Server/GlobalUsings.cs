global using System.Text;
global using System.Text.Json;
global using System.Text.Json.Serialization;
global using Lanternfall.Data;
global using static Lanternfall.Server.Rules;
