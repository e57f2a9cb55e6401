global using Coachline.Content.Kits;
global using Coachline.Content.Roads;
global using Coachline.Content.Scenery;
global using Coachline.Content.Sky;
global using Coachline.Content.Shell;
global using Coachline.Content.Sounds;
global using Coachline.Content.Widgets;
global using Coachline.Content.Vehicles;
