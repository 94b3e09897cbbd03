global using Tidemoor.Engine;
global using Tidemoor.Engine.Modelling;
global using Tidemoor.Engine.UI;
global using Tidemoor.Park;
global using Tidemoor.Presentation;
global using Tidemoor.Visitors;
global using Vorle;
