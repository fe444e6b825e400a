global using Sprindle.Foundation.Scenes;
global using Sprindle.Playing.Tours;
global using Sprindle.Scenes.Foundation;
global using Sprindle.Scenes.Widgets;
