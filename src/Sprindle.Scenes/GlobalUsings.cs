global using Sprindle.Foundation.Scenes;
global using Sprindle.Scenes.Foundation;
global using Sprindle.Scenes.Games.Framework.Entries;
global using Sprindle.Scenes.Widgets;
global using Sprindle.Toolkit.Audio.Interface;

[assembly: HasAssets]
