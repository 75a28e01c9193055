global using Tidewick.Scenes.Theme;
global using Tidewick.Testing;
global using static Tidewick.Scenes.Theme.Ui;
