global using System.Globalization;
global using System.Runtime.Serialization;
global using Newtonsoft.Json;
global using Newtonsoft.Json.Converters;
global using Newtonsoft.Json.Linq;
