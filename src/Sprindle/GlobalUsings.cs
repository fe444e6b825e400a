global using Sprindle.Persistence;
global using Sprindle.SharedData.Scenes;
global using Sprindle.Utils;
global using Sprindle.Utils.LifetimeUtils;
global using Sprindle.Utils.LifetimeUtils.Interfaces;
