// The namespaces of the rules, shared with the content, the tools and the tests.
global using Coachline.Game.Company;
global using Coachline.Game.Drive;
global using Coachline.Game.Foundation;
global using Coachline.Game.Passengers;
global using Tavo_AdsManager;
global using Utility;
global using Vemo.Asset;
global using Mo_AssetBase = Coachline.Game.Foundation.Mo_AssetBase;
global using Coachline.Game.Vehicles;
