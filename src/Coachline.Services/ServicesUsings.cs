// The namespaces of the outside services, shared with the game and everything built on it.
global using Coachline.Services;
global using Coachline.Services.Radio;
