global using Tidemoor.Engine;
global using Vorle;
