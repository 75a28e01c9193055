global using Tidewick.Playtest.Driving;
global using Tidewick.Scenes.Theme;
global using static Tidewick.Scenes.Theme.Ui;
