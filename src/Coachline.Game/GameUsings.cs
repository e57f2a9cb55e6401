// The namespaces of the rules, shared with the content, the tools and the tests.
global using Coachline.Game.Drive;
global using Coachline.Game.Passengers;
