global using Tidewick.Scenes.Theme;
global using static Tidewick.Scenes.Theme.Ui;
