// The namespaces of all the rules, for the content, the tools and the tests, which are built on the whole of them.
global using Coachline.Game.Company;
global using Coachline.Game.Drive;
global using Coachline.Game.Passengers;
global using Coachline.Game.Vehicles;
global using Tavo_AdsManager;
