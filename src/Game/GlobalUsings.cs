global using Tidemoor.Engine;
global using Tidemoor.Engine.Modelling;
global using Vorle;
