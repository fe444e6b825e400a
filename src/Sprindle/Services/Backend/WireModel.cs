using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sprindle.Services.Backend;

/// <summary>A body that travels to or from the backend. Its keys are its properties' names, starting in lower case.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public abstract record WireModel;
