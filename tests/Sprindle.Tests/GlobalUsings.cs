global using Sprindle.Foundation.Scenes;
global using Sprindle.Playing.Features;
global using Sprindle.Scenes.Games.Framework.Entries;
