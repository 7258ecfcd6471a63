global using Tool.Database;
